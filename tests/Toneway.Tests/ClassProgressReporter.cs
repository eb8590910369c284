using Xunit.Runner.Common;
using Xunit.Sdk;

[assembly: RegisterRunnerReporter(typeof(Toneway.Tests.ClassProgressReporter))]

namespace Toneway.Tests;

/// <summary>
/// The runner's usual report, with a line for each test class as it finishes, so that a long run shows how far it
/// has come, and a closing line of passes and failures in the plain form that CI reads. Chosen by
/// <c>-reporter classes</c>, as test.sh does.
/// </summary>
public sealed class ClassProgressReporter : IRunnerReporter
{
    public bool CanBeEnvironmentallyEnabled => false;

    public string Description => "show a line for each finished test class, and failures as the default does";

    public bool ForceNoLogo => false;

    public bool IsEnvironmentallyEnabled => false;

    public string? RunnerSwitch => "classes";

    public ValueTask<IRunnerReporterMessageHandler> CreateMessageHandler(
        IRunnerLogger logger, IMessageSink? diagnosticMessageSink) =>
        new(new Handler(logger));

    private sealed class Handler(IRunnerLogger logger) : DefaultRunnerReporterMessageHandler(logger)
    {
        private int _classesFinished;

        protected override void HandleTestClassFinished(MessageHandlerArgs<ITestClassFinished> args)
        {
            var finished = args.Message;
            var name = MetadataCache.TryGetClassMetadata(finished)?.TestClassName ?? finished.TestClassUniqueID;
            base.HandleTestClassFinished(args);

            var passed = finished.TestsTotal - finished.TestsFailed - finished.TestsSkipped - finished.TestsNotRun;
            var line = $"  {++_classesFinished,3}  {name}: {passed} passed, {finished.TestsFailed} failed"
                + (finished.TestsSkipped > 0 ? $", {finished.TestsSkipped} skipped" : "")
                + $" ({finished.ExecutionTime:0.0} s)";
            if (finished.TestsFailed > 0)
            {
                Logger.LogError(line);
            }
            else
            {
                Logger.LogMessage(line);
            }
        }

        protected override void HandleTestExecutionSummaries(MessageHandlerArgs<TestExecutionSummaries> args)
        {
            base.HandleTestExecutionSummaries(args);
            var summaries = args.Message.SummariesByAssemblyUniqueID.Select(entry => entry.Summary).ToList();
            var (failed, skipped) = (summaries.Sum(s => s.Failed + s.Errors), summaries.Sum(s => s.Skipped));
            var passed = summaries.Sum(s => s.Total - s.Failed - s.Skipped - s.NotRun);
            Logger.LogImportantMessage($"Tests: {passed} passed, {failed} failed, {skipped} skipped");
        }
    }
}
