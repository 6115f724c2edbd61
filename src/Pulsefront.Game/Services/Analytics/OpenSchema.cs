using System.Text.Json.Nodes;

namespace Pulsefront.Game.Services.Analytics;

/// <summary>An event whose parameters are numbered: five of each value type.</summary>
public abstract class OpenSchema : BaseSchema
{
    private const int ParametersPerType = 5;

    public void SetEventName(string name)
    {
        EventName = name;
        if (UniqueJoinKey == "")
        {
            UniqueJoinKey = name;
        }
    }

    /// <summary>A missing text is sent as "null".</summary>
    public void SetStringParam(int index, string? value) => Set("string", index, value ?? "null");

    public void SetIntParam(int index, int value) => Set("int", index, value);

    public void SetBoolParam(int index, bool value) => Set("bool", index, value);

    /// <summary>A value that is not finite is left out.</summary>
    public void SetFloatParam(int index, float value)
    {
        if (float.IsFinite(value))
        {
            Set("float", index, value);
        }
    }

    private void Set(string type, int index, JsonNode value)
    {
        if (index is < 0 or >= ParametersPerType)
        {
            Log.Error($"unhandled index: [{index}] param: {value}");
            return;
        }
        Parameters[$"generic_{type}_{index}"] = value;
    }
}
