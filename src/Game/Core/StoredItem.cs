using FifthWheel.Platform.Storage;

namespace FifthWheel.Game.Core;

/// <summary>One value in the store, either global or kept once for each profile.</summary>
internal abstract class StoredItem(string baseKey, bool perProfile)
{
    private int keyProfile;
    private string? key;

    public string BaseKey => baseKey;

    // Settings are read every frame, so the key is only put together when the profile changes.
    protected string Key
    {
        get
        {
            if (!perProfile)
                return baseKey;

            int profile = Prefs.CurrentProfile;
            if (key == null || profile != keyProfile)
                (key, keyProfile) = (baseKey + profile, profile);
            return key;
        }
    }
}

/// <typeparam name="T">One of the store's types: int, float or string.</typeparam>
internal sealed class StoredItem<T>(string baseKey, T fallback, bool perProfile) : StoredItem(baseKey, perProfile)
{
    private static readonly (Func<string, T, T> Read, Action<string, T> Write) Access = default(T) switch
    {
        int => Typed<int>(Store.GetInt, Store.SetInt),
        float => Typed<float>(Store.GetFloat, Store.SetFloat),
        _ => Typed<string>(Store.GetText, Store.SetText),
    };

    public T Value
    {
        get => Access.Read(Key, fallback);
        set => Access.Write(Key, value);
    }

    /// <summary>The value as another profile has it.</summary>
    public T Of(int profile) => Access.Read(BaseKey + profile, fallback);

    private static (Func<string, T, T>, Action<string, T>) Typed<TValue>(
        Func<string, TValue, TValue> read, Action<string, TValue> write) =>
        ((Func<string, T, T>)(object)read, (Action<string, T>)(object)write);
}
