using System.Reflection;
using NightBite.Engine;
using Xunit.Sdk;

namespace NightBite.TestSupport;

/// <summary>
/// Ends every headless host after each test of the assembly it is put on, so no world leaks into the next test and
/// no host's temporary folder is left behind, whether the test disposed its host or not.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class | AttributeTargets.Method)]
public sealed class EndHostsAfterEachTestAttribute : BeforeAfterTestAttribute
{
    /// <inheritdoc/>
    public override void After(MethodInfo methodUnderTest) => HeadlessHost.EndAll();
}
