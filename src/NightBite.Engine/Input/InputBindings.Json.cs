using System.Text.Json;
using System.Text.Json.Nodes;

namespace NightBite.Engine;

public sealed partial class InputBindings
{
    /// <summary>
    /// The bindings as a JSON object: one entry per slot, named by the action ("Attack") or by an axis action and
    /// a direction ("Fly.Up"), holding the control names in order.
    /// </summary>
    public JsonObject ToJson()
    {
        var json = new JsonObject();
        for (int a = 0; a < ActionCount; a++)
        {
            var action = (GameAction)a;
            json[action.ToString()] = Names(Controls(action));
            if (IsAxis(action))
            {
                foreach (AxisDirection d in Enum.GetValues<AxisDirection>())
                {
                    json[$"{action}.{d}"] = Names(Controls(action, d));
                }
            }
        }

        return json;
    }

    /// <summary>
    /// Reads bindings written by <see cref="ToJson"/> over a copy of the given ones, so slots the JSON leaves out
    /// keep their binding; throws <see cref="FormatException"/> naming the first entry it cannot use.
    /// </summary>
    public static InputBindings FromJson(JsonElement json, InputBindings over)
    {
        if (json.ValueKind != JsonValueKind.Object)
        {
            throw new FormatException($"the bindings are a {json.ValueKind}, not an object");
        }

        InputBindings result = over.Clone();
        foreach (JsonProperty slot in json.EnumerateObject())
        {
            (GameAction action, AxisDirection? direction) = ParseSlot(slot.Name);
            if (slot.Value.ValueKind != JsonValueKind.Array)
            {
                throw new FormatException($"\"{slot.Name}\" is not a list of controls");
            }

            var controls = new List<InputControl>();
            foreach (JsonElement item in slot.Value.EnumerateArray())
            {
                InputControl control = item.ValueKind == JsonValueKind.String && ParseName(item.GetString()!, out InputControl c) && c != InputControl.None
                    ? c
                    : throw new FormatException($"\"{slot.Name}\" names an unknown control {item.GetRawText()}");
                if (Problem(action, direction, control) is { } problem)
                {
                    throw new FormatException(problem);
                }

                controls.Add(control);
            }

            result.slots[Slot(action, direction)] = [.. controls];
        }

        return result;
    }

    private static (GameAction Action, AxisDirection? Direction) ParseSlot(string name)
    {
        int dot = name.IndexOf('.');
        string actionName = dot < 0 ? name : name[..dot];
        if (!ParseName(actionName, out GameAction action))
        {
            throw new FormatException($"\"{name}\" is not an action");
        }

        if (dot < 0)
        {
            return (action, null);
        }

        string directionName = name[(dot + 1)..];
        if (!IsAxis(action) || !ParseName(directionName, out AxisDirection direction))
        {
            throw new FormatException($"\"{name}\" is not an axis action with a direction");
        }

        return (action, direction);
    }

    // Plain names only: the enums' numbers are no promise, and neither "3" nor "A, B" may quietly mean some control.
    private static bool ParseName<T>(string name, out T value)
        where T : struct, Enum
    {
        value = default;
        return name.Length > 0 && char.IsAsciiLetter(name[0]) && name.All(char.IsAsciiLetterOrDigit) &&
               Enum.TryParse(name, true, out value) && Enum.IsDefined(value);
    }

    private static JsonArray Names(IReadOnlyList<InputControl> controls)
    {
        var array = new JsonArray();
        foreach (InputControl c in controls)
        {
            array.Add(c.ToString());
        }

        return array;
    }
}
