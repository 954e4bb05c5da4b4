using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Shaders;

/// <summary>Hands every file of this folder to the shader library.</summary>
internal sealed class ShaderPack : IContentPack
{
    private const string Folder = "Shaders";

    public void Register()
    {
        foreach (string path in ContentFiles.Below(Folder))
            ShaderLibrary.Register(path[(Folder.Length + 1)..], ContentFiles.Text(path));
    }
}
