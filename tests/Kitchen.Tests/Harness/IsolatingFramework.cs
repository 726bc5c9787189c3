/*
 * Plugs into xunit, through the assembly attribute, to decide how tests are discovered. Both the
 * framework and its executor create the Discoverer below, which turns every fact or theory row of
 * an EngineTest subclass into an IsolatedTestCase and leaves other tests to xunit.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Kitchen.Tests." + nameof(Kitchen.Tests.IsolatingFramework), "Kitchen.Tests")]

namespace Kitchen.Tests;

/// <summary>Makes an <see cref="IsolatedTestCase"/> of each test in an <see cref="EngineTest"/>.</summary>
public sealed class IsolatingFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new Discoverer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

    protected override ITestFrameworkExecutor CreateExecutor(System.Reflection.AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(System.Reflection.AssemblyName assembly, ISourceInformationProvider sources, IMessageSink sink)
        : XunitTestFrameworkExecutor(assembly, sources, sink)
    {
        /// <summary>
        /// The executor makes a discoverer of its own when it has to find tests itself. Without
        /// this override those would run unisolated, in the runner's process.
        /// </summary>
        protected override ITestFrameworkDiscoverer CreateDiscoverer() =>
            new Discoverer(AssemblyInfo, SourceInformationProvider, DiagnosticMessageSink);
    }

    private sealed class Discoverer(IAssemblyInfo assembly, ISourceInformationProvider sources, IMessageSink sink)
        : XunitTestFrameworkDiscoverer(assembly, sources, sink)
    {
        protected override bool FindTestsForMethod(
            ITestMethod test, bool includeSource, IMessageBus bus, ITestFrameworkDiscoveryOptions options)
        {
            // Indirect subclasses count too, such as those of GameTest.
            var isIsolated = test.TestClass.Class.ToRuntimeType().IsSubclassOf(typeof(EngineTest));
            // TheoryAttribute derives from FactAttribute, so this finds both kinds.
            if (!isIsolated || !test.Method.GetCustomAttributes(typeof(FactAttribute)).Any())
                return base.FindTestsForMethod(test, includeSource, bus, options);

            // The rows are read here in the runner, so their data must not need a running game.
            // All pulls the cases one by one and stops as soon as a report returns false, which is
            // passed on to end the discovery.
            return IsolatedTestCase.Rows(test.Method.ToRuntimeMethod())
                .Select((arguments, row) => new IsolatedTestCase(DiagnosticMessageSink, test, row, arguments))
                .All(testCase => ReportDiscoveredTestCase(testCase, includeSource, bus));
        }
    }
}
