using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Map.Sites;

/// <summary>A made-up company, with the colour and the emblem that it puts on its buildings.</summary>
internal sealed record Firm(string Name, uint Rgb, IconKind Emblem)
{
    public Finish Paint => Finish.Satin(Rgb);

    /// <summary>A board about the origin, facing -z, that is lit by night.</summary>
    public void Sign(MeshBuilder mesh, float height)
    {
        float capitals = height * 0.42f;
        float width = Lettering.Width(Name, capitals, Font.Display) + height * 1.6f;
        mesh.With(Paint.Floodlit(0.2f)).Box(new(0, 0, 0), new(width, height, 0.3f));
        mesh.With(Finish.Glowing(0xF2F2EE, 0.5f));
        using (mesh.At(-width / 2 + height * 0.62f, 0, -0.2f))
            mesh.Icon(Emblem, height * 0.72f);
        using (mesh.At(-width / 2 + height * 1.15f, 0, -0.2f))
            mesh.Text(Name, capitals, Font.Display, anchor: 0);
    }
}
