namespace FifthWheel.Content;

/// <summary>Makes all of the game's content known to the engine.</summary>
public static class ContentLibrary
{
    // Once a process, on a worker: a window opens meanwhile.
    private static readonly Lazy<Task> Registration = new(() => Task.Run(RegisterPacks));

    /// <summary>Starts making the content known on a worker, so that the caller may go on with other work.</summary>
    public static void BeginRegister() => _ = Registration.Value;

    /// <summary>Makes the content known, or waits until the worker has.</summary>
    public static void Register() => Registration.Value.GetAwaiter().GetResult();

    private static void RegisterPacks()
    {
        var packs = typeof(ContentLibrary).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentPack)));
        foreach (var type in packs.OrderBy(type => type.FullName, StringComparer.Ordinal))
            ((IContentPack)Activator.CreateInstance(type)!).Register();
    }
}
