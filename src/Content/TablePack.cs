namespace FifthWheel.Content;

/// <summary>Offers each file below Tables as a text resource, under its path there without ".json".</summary>
internal sealed class TablePack : IContentPack
{
    private const string Folder = "Tables";

    public void Register()
    {
        foreach (var file in ContentFiles.Below(Folder))
            Resources.Register(file[(Folder.Length + 1)..^".json".Length], () => ContentFiles.Text(file));
    }
}
