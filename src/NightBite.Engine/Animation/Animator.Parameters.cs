namespace NightBite.Engine;

public sealed partial class Animator
{
    /// <summary>The identifier of a parameter name, the same in every run; the int overloads take it.</summary>
    public static int StringToHash(string name)
    {
        // 32-bit FNV-1a over the UTF-16 units: stable across runs, unlike string.GetHashCode.
        uint h = 2166136261;
        foreach (char c in name)
        {
            h = (h ^ c) * 16777619;
        }

        return (int)h;
    }

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value) => SetInt(StringToHash(name), name, AnimatorParameterType.Bool, value ? 1 : 0);

    /// <summary>Sets a bool parameter by identifier.</summary>
    public void SetBool(int id, bool value) => SetInt(id, null, AnimatorParameterType.Bool, value ? 1 : 0);

    /// <summary>The value of a bool parameter (or whether a trigger is set); false when there is none.</summary>
    public bool GetBool(string name) => GetInt(StringToHash(name), name, AnimatorParameterType.Bool, true) != 0;

    /// <summary>The value of a bool parameter by identifier.</summary>
    public bool GetBool(int id) => GetInt(id, null, AnimatorParameterType.Bool, true) != 0;

    /// <summary>Sets an int parameter.</summary>
    public void SetInteger(string name, int value) => SetInt(StringToHash(name), name, AnimatorParameterType.Int, value);

    /// <summary>Sets an int parameter by identifier.</summary>
    public void SetInteger(int id, int value) => SetInt(id, null, AnimatorParameterType.Int, value);

    /// <summary>The value of an int parameter; 0 when there is none.</summary>
    public int GetInteger(string name) => GetInt(StringToHash(name), name, AnimatorParameterType.Int);

    /// <summary>The value of an int parameter by identifier.</summary>
    public int GetInteger(int id) => GetInt(id, null, AnimatorParameterType.Int);

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string name, float value) => SetFloatCore(StringToHash(name), name, value);

    /// <summary>Sets a float parameter by identifier.</summary>
    public void SetFloat(int id, float value) => SetFloatCore(id, null, value);

    /// <summary>The value of a float parameter; 0 when there is none.</summary>
    public float GetFloat(string name) => GetFloatCore(StringToHash(name), name);

    /// <summary>The value of a float parameter by identifier.</summary>
    public float GetFloat(int id) => GetFloatCore(id, null);

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => SetInt(StringToHash(name), name, AnimatorParameterType.Trigger, 1);

    /// <summary>Sets a trigger by identifier.</summary>
    public void SetTrigger(int id) => SetInt(id, null, AnimatorParameterType.Trigger, 1);

    /// <summary>Clears a trigger that no transition has used yet.</summary>
    public void ResetTrigger(string name) => SetInt(StringToHash(name), name, AnimatorParameterType.Trigger, 0);

    /// <summary>Clears a trigger by identifier.</summary>
    public void ResetTrigger(int id) => SetInt(id, null, AnimatorParameterType.Trigger, 0);

    private int ParameterIndex(int id, string? name, AnimatorParameterType type, bool triggerAsBool = false)
    {
        if (!Bind())
        {
            Report(id, $"Animator on {GameObject.Name} has no controller for parameter {name ?? id.ToString()}.");
            return -1;
        }

        int i = controller!.ParameterIndexOf(id);
        if (i >= 0)
        {
            AnimatorParameterType actual = controller.Parameters[i].Type;
            if (actual == type || (triggerAsBool && actual == AnimatorParameterType.Trigger))
            {
                return i;
            }
        }

        Report(id, $"Controller {controller.Name} on {GameObject.Name} has no {type} parameter {name ?? id.ToString()}.");
        return -1;
    }

    private void SetInt(int id, string? name, AnimatorParameterType type, int value)
    {
        int i = ParameterIndex(id, name, type);
        if (i >= 0)
        {
            ints[i] = value;
        }
    }

    private int GetInt(int id, string? name, AnimatorParameterType type, bool triggerAsBool = false)
    {
        int i = ParameterIndex(id, name, type, triggerAsBool);
        return i >= 0 ? ints[i] : 0;
    }

    private void SetFloatCore(int id, string? name, float value)
    {
        int i = ParameterIndex(id, name, AnimatorParameterType.Float);
        if (i >= 0)
        {
            floats[i] = value;
        }
    }

    private float GetFloatCore(int id, string? name)
    {
        int i = ParameterIndex(id, name, AnimatorParameterType.Float);
        return i >= 0 ? floats[i] : 0f;
    }
}
