/*
 * Checks how SendMessage chooses a method by name and argument. Methods that run append a line to
 * the shared Calls list, so its order shows which form each message reached.
 */
namespace NightBite.Engine.Tests.Core;

public class SendMessageTests
{
    private class Base : Behaviour
    {
        public readonly List<string> Calls = new();

        protected void Inherited() => Calls.Add("inherited");
    }

    private sealed class Derived : Base
    {
        public void Take(int n) => Calls.Add("int " + n);

        public void Take() => Calls.Add("none");

        public int Counted()
        {
            Calls.Add("counted");
            return Calls.Count;
        }

        public void Fail() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Messages_reach_inherited_and_value_returning_methods_and_fall_back_to_the_parameterless_form()
    {
        _ = new HeadlessHost();
        var go = new GameObject("m");
        Derived d = go.AddComponent<Derived>();

        go.SendMessage("Inherited");
        go.SendMessage("Take", 4);
        go.SendMessage("Take", "not an int");
        go.SendMessage("Take");
        go.SendMessage("Counted");
        // No method has this name, so the message is dropped without an exception and leaves no
        // line.
        go.SendMessage("Missing", 1);

        Assert.Equal(["inherited", "int 4", "none", "none", "counted"], d.Calls);
        // Throws matches the exact type, so the method's own exception must arrive unwrapped, not
        // inside a TargetInvocationException.
        Assert.Equal("boom", Assert.Throws<InvalidOperationException>(() => go.SendMessage("Fail")).Message);
    }
}
