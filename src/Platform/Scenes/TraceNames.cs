namespace FifthWheel.Platform.Scenes;

/// <summary>The names under which a trace notes a component's callbacks, made once for each type.</summary>
internal static class TraceNames
{
    private static readonly Dictionary<(Type, Callback), string> Names = [];

    public static string Of(Type type, Callback callback)
    {
        if (!Names.TryGetValue((type, callback), out string? name))
            Names[(type, callback)] = name = $"{callback} {type.Name}";
        return name;
    }
}
