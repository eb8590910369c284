/*
 * Lets code await a WebOperation and receive its WebRequest, at once if the operation is done and
 * otherwise when its Completed event is raised.
 */
using System.Runtime.CompilerServices;

namespace Corvane;

/// <summary>Makes a web request awaitable.</summary>
public static class WebRequestExtension
{
    public static TaskAwaiter<WebRequest> GetAwaiter(this WebOperation reqOp)
    {
        if (reqOp.IsDone)
        {
            return Task.FromResult(reqOp.Request).GetAwaiter();
        }

        var done = new TaskCompletionSource<WebRequest>();
        reqOp.Completed += operation => done.SetResult(operation.Request);
        return done.Task.GetAwaiter();
    }
}
