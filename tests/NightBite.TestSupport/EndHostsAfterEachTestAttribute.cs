using System.Reflection;
using NightBite.Engine;
using Xunit.Sdk;

namespace NightBite.TestSupport;

/// <summary>
/// Ends the headless hosts a test made on its thread after each test of the assembly it is put on, so no world leaks
/// into the next test on that thread and no host's temporary folder is left behind, whether the test disposed its
/// host or not. Tests running beside it on other threads keep theirs.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class | AttributeTargets.Method)]
public sealed class EndHostsAfterEachTestAttribute : BeforeAfterTestAttribute
{
    /// <inheritdoc/>
    public override void After(MethodInfo methodUnderTest) => HeadlessHost.EndAll();
}
