using Xunit.Runner.Common;
using Xunit.Sdk;

[assembly: RegisterRunnerReporter(typeof(Toneway.Tests.ClassProgressReporter))]

namespace Toneway.Tests;

/// <summary>
/// The runner's usual report, with a line for each test class as it finishes, so that a long run shows how far it
/// has come, and a closing line of passes and failures in the plain form that CI reads. Chosen by
/// <c>-reporter classes</c>, as test.sh does. Near the end, where one class can run for minutes, it names those still
/// running.
/// </summary>
public sealed class ClassProgressReporter : IRunnerReporter
{
    /// <summary>How many classes the run's options choose, which test.sh counts before the run.</summary>
    public const string CLASS_COUNT_VARIABLE = "TONEWAY_TEST_CLASSES";

    // The last classes to finish, after each of which those still running are named.
    private const int LAST_CLASSES = 3;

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
        private readonly int? _total =
            int.TryParse(Environment.GetEnvironmentVariable(CLASS_COUNT_VARIABLE), out var count) ? count : null;

        private readonly Dictionary<string, string> _running = [];
        private int _classesFinished;

        protected override void HandleTestClassStarting(MessageHandlerArgs<ITestClassStarting> args)
        {
            base.HandleTestClassStarting(args);
            lock (_running)
            {
                _running[args.Message.TestClassUniqueID ?? ""] = args.Message.TestClassName;
            }
        }

        protected override void HandleTestClassFinished(MessageHandlerArgs<ITestClassFinished> args)
        {
            var finished = args.Message;
            var name = MetadataCache.TryGetClassMetadata(finished)?.TestClassName ?? finished.TestClassUniqueID;
            base.HandleTestClassFinished(args);

            var passed = finished.TestsTotal - finished.TestsFailed - finished.TestsSkipped - finished.TestsNotRun;
            string line, stillRunning;
            lock (_running)
            {
                _running.Remove(finished.TestClassUniqueID ?? "");
                var number = _total is { } total ? $"{++_classesFinished,3} of {total}" : $"{++_classesFinished,3}";
                line = $"  {number}  {name}: {passed} passed, {finished.TestsFailed} failed"
                    + (finished.TestsSkipped > 0 ? $", {finished.TestsSkipped} skipped" : "")
                    + $" ({finished.ExecutionTime:0.0} s)";
                stillRunning = _total - _classesFinished <= LAST_CLASSES && _running.Count > 0
                    ? $"        still running: {string.Join(", ", _running.Values.Order(StringComparer.Ordinal))}"
                    : "";
            }

            if (finished.TestsFailed > 0)
            {
                Logger.LogError(line);
            }
            else
            {
                Logger.LogMessage(line);
            }

            if (stillRunning.Length > 0)
            {
                Logger.LogMessage(stillRunning);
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
