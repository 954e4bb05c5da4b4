namespace FifthWheel.Content;

/// <summary>Makes all of the game's content known to the engine.</summary>
public static class ContentLibrary
{
    private static bool isRegistered;

    public static void Register()
    {
        if (isRegistered)
            return;

        isRegistered = true;
        var packs = typeof(ContentLibrary).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentPack)));
        foreach (var type in packs.OrderBy(type => type.FullName, StringComparer.Ordinal))
            ((IContentPack)Activator.CreateInstance(type)!).Register();
    }
}
