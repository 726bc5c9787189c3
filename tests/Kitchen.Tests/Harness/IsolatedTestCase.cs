/*
 * Represents one run of a test to xunit, but executes it in another process. The runner's side
 * sends only three strings, the class name, the method name and the row number, and turns the
 * worker's result into xunit messages. The worker's side, RunInWorker, looks up the method, reads
 * the test's rows again and picks its own by number. Test data must therefore come out the same,
 * and in the same order, in both processes.
 */
using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kitchen.Tests;

/// <summary>A fact, or one row of a theory, that runs in a <see cref="Worker"/> because the game's state is static.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    /// <summary>
    /// Zero-based position in Rows, and 0 for a fact, whose only row is empty.
    /// </summary>
    private int _row;
    /// <summary>
    /// The arguments only as display text, such as "(seconds: 2, stopAt: 0)". The values themselves
    /// are not serialized.
    /// </summary>
    private string _argumentText = "";

    [Obsolete("Only the test runner's deserializer calls this.")]
    public IsolatedTestCase()
    {
    }

    public IsolatedTestCase(IMessageSink diagnostics, ITestMethod test, int row, object?[] arguments)
        : base(diagnostics, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, test)
    {
        _row = row;
        _argumentText = arguments.Length == 0 ? "" : test.Method.GetDisplayNameWithArguments("", arguments, null);
    }

    /// <summary>The arguments of each run of a test; the worker finds its own again by their number.</summary>
    public static IEnumerable<object?[]> Rows(MethodInfo test) => test.IsDefined(typeof(TheoryAttribute))
        ? test.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(test))
        : [[]];

    public override void Serialize(IXunitSerializationInfo data)
    {
        base.Serialize(data);
        data.AddValue(nameof(_row), _row);
        data.AddValue(nameof(_argumentText), _argumentText);
    }

    public override void Deserialize(IXunitSerializationInfo data)
    {
        // Both fields are set before the base class restores itself, because the overridden name
        // and id depend on them.
        _row = data.GetValue<int>(nameof(_row));
        _argumentText = data.GetValue<string>(nameof(_argumentText));
        base.Deserialize(data);
    }

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnosticMessageSink,
        IMessageBus messageBus,
        object[] constructorArguments,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource)
    {
        var test = new XunitTest(this, DisplayName);
        var summary = new RunSummary { Total = 1 };
        messageBus.QueueMessage(new TestCaseStarting(this));
        messageBus.QueueMessage(new TestStarting(test));
        // Awaiting the result also fills in the time and the failed and skipped counts of the
        // summary, which the two messages after it report.
        messageBus.QueueMessage(await RunTestAsync(test, summary));
        messageBus.QueueMessage(new TestFinished(test, summary.Time, ""));
        messageBus.QueueMessage(new TestCaseFinished(this, summary.Time, summary.Total, summary.Failed, summary.Skipped));
        return summary;
    }

    protected override string GetDisplayName(IAttributeInfo factAttribute, string displayName) => displayName + _argumentText;

    /// <summary>
    /// The base class is given no arguments, so all rows of a theory would share one id without the
    /// suffix.
    /// </summary>
    protected override string GetUniqueID() => $"{base.GetUniqueID()}-{_row}";

    private static void RunInWorker(string[] job)
    {
        // The name carries no assembly, so it is looked up in the assembly of this class, where
        // the tests live too.
        var type = Type.GetType(job[0], throwOnError: true)!;
        var method = type.GetMethod(job[1])!;
        // The constructor runs in the worker, so a start-up such as the one in GameTest happens
        // there and not in the runner.
        var instance = Activator.CreateInstance(type);
        using (instance as IDisposable)
        {
            // Fills in optional parameters that the row leaves out. The next step then converts
            // values to the parameter types, such as an int given for a float.
            var row = method.ResolveMethodArguments(Rows(method).ElementAt(int.Parse(job[2])));
            var arguments = Reflector.ConvertArguments(row, [.. method.GetParameters().Select(p => p.ParameterType)]);
            // DoNotWrapExceptions lets the test's own exception out instead of a
            // TargetInvocationException around it. An async test is waited for here, before the
            // instance is disposed.
            if (method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, arguments, null) is Task task)
                task.GetAwaiter().GetResult();
        }
    }

    private async Task<IMessageSinkMessage> RunTestAsync(XunitTest test, RunSummary summary)
    {
        // A skipped test never starts a worker.
        if (SkipReason is not null)
        {
            summary.Skipped = 1;
            return new TestSkipped(test, SkipReason);
        }

        var type = TestMethod.TestClass.Class.ToRuntimeType();
        // Options on the method win over those on the class, and the defaults apply only when
        // neither has any.
        var options = Method.ToRuntimeMethod().GetCustomAttribute<GameOptionsAttribute>()
            ?? type.GetCustomAttribute<GameOptionsAttribute>()
            ?? new GameOptionsAttribute();

        // Timed from outside, so the reported time includes starting the worker.
        var watch = Stopwatch.StartNew();
        // xunit's Timeout is in milliseconds and 0 when unset, which becomes null and leaves the
        // limit to the worker.
        var timeLimit = Timeout > 0 ? TimeSpan.FromMilliseconds(Timeout) : (TimeSpan?)null;
        var result = await Worker.RunAsync(RunInWorker, [type.FullName!, Method.Name, _row.ToString()], options, timeLimit);
        summary.Time = (decimal)watch.Elapsed.TotalSeconds;
        if (result.Failure is null)
            return new TestPassed(test, summary.Time, result.Output);

        summary.Failed = 1;
        return new TestFailed(test, summary.Time, result.Output, new XunitException(result.Failure));
    }
}
