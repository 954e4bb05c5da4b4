using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Trailers.Parts;

/// <summary>A made-up haulier's name and emblem.</summary>
internal sealed record Livery(string Name, string Slogan, IconKind Emblem)
{
    /// <summary>Emblem, name and slogan side by side, centred on x.</summary>
    /// <param name="height">Of the name's capitals.</param>
    public void Wide(MeshBuilder mesh, Finish ink, Finish accent, float x, float y, float height)
    {
        float width = Lettering.Width(Name, height, Font.Display);
        float middle = x + height;
        mesh.Emblem(accent, Emblem, middle - width / 2 - height * 1.2f, y, height * 2);
        mesh.Words(ink, Name, middle, y + height * 0.26f, height, Font.Display);
        mesh.Words(ink, Slogan, middle, y - height * 0.62f, height * 0.27f, Font.SemiBold, width);
    }

    /// <summary>The emblem over the name, for a front wall or a door.</summary>
    public void Tall(MeshBuilder mesh, Finish ink, Finish accent, float x, float y, float width)
    {
        mesh.Emblem(accent, Emblem, x, y + width * 0.26f, width * 0.5f);
        mesh.Words(ink, Name, x, y - width * 0.1f, width * 0.16f, Font.Display, width);
    }
}
