using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Scenes.Dealer;

/// <summary>
/// The ring of the dealer's hall: plain walls for the signs, in turn with lounges before timber slats. A bay is described from
/// the middle of its foot, as it is seen from the hall, looking along z.
/// </summary>
internal static class HallWalls
{
    private const int Bays = 20;
    private const float Height = 8.2f;

    /// <summary>In degrees: so that the opening view has a sign on either side of the cab.</summary>
    private const float Turn = -4;

    private static readonly float Half = DealerHall.Radius * MathF.Tan(MathF.PI / Bays);
    private static readonly Finish Frame = Finish.Satin(0x191B20);
    private static readonly Finish WarmLight = Finish.Glowing(0xFFE3BC, 0.35f);

    public static Mesh Build() => Ring("Dealer walls", (mesh, bay) =>
    {
        Structure(mesh);
        if (IsSignWall(bay))
            Washed(mesh, Finish.Matte(0x3A4454) with { Glow = 0.25f });
        else
            Lounge(mesh, hasSeats: bay % 4 == 1);
    });

    /// <summary>A maker's badge and name on every plain wall.</summary>
    public static Mesh Signs(Marque marque) => Ring($"{marque.Name} signs", (mesh, bay) =>
    {
        if (IsSignWall(bay))
            Sign(mesh, marque);
    });

    private static bool IsSignWall(int bay) => bay % 2 == 0;

    private static Mesh Ring(string name, Action<MeshBuilder, int> buildBay)
    {
        var mesh = new MeshBuilder();
        for (var bay = 0; bay < Bays; bay++)
        {
            using var turned = mesh.At(Vector3.Zero, yaw: 360f * bay / Bays + Turn);
            using var atWall = mesh.At(0, 0, DealerHall.Radius);
            buildBay(mesh, bay);
        }

        return mesh.ToMesh(name);
    }

    private static void Structure(MeshBuilder mesh)
    {
        mesh.With(Frame).Block(new(-Half - 0.28f, 0, -0.6f), new(-Half + 0.28f, Height, 0.4f), 0.04f);
        mesh.Block(new(-Half, Height - 0.9f, -1.1f), new(Half, Height + 0.5f, 0.4f), 0.04f);
        mesh.Block(new(-Half, 0, -0.3f), new(Half, 0.22f, 0.4f), 0.02f);
        mesh.With(WarmLight).Block(new(-Half, Height - 0.98f, -1.05f), new(Half, Height - 0.9f, -0.9f));

        // The ceiling has only a lower side, so that it does not hide the truck from a camera above it.
        var toMiddle = new Vector3(0, Height + 0.5f, -DealerHall.Radius);
        mesh.With(Finish.Matte(0x30333A)).Polygon([new(-Half, toMiddle.Y, 0), new(Half, toMiddle.Y, 0), toMiddle], -Vector3.UnitY);
        foreach (var inwards in (ReadOnlySpan<float>)[4, 9, 14])
        {
            var (half, y) = (Half * (1 - inwards / DealerHall.Radius) - 0.25f, toMiddle.Y - 0.05f);
            mesh.With(Finish.Glowing(0xF4F6FF, 0.35f))
                .Polygon([new(-half, y, -inwards), new(half, y, -inwards), new(half, y, -inwards - 0.45f), new(-half, y, -inwards - 0.45f)], -Vector3.UnitY);
        }
    }

    private static void Sign(MeshBuilder mesh, Marque marque)
    {
        const float badge = 1.7f;
        using (mesh.At(0, 4.9f, -0.12f))
        using (mesh.Scaled(badge))
        {
            mesh.With(Finish.Glowing(0xB8C0CC, 0.16f)).Extrude(marque.Shield.Inset(-0.04f), Axis.Z, -0.02f, 0.04f);
            mesh.With(Finish.Satin(0x14171C)).Extrude(marque.Shield, Axis.Z, -0.035f, 0);
            foreach (var shape in marque.Emblem)
                mesh.With(Finish.Glowing(0xB8C0CC, 0.16f)).Extrude(shape, Axis.Z, -0.06f, 0);
        }

        using (mesh.At(0, 2.9f, -0.1f))
            mesh.With(Finish.Glowing(0xB8C0CC, 0.16f)).Text(string.Join(' ', marque.Lettering.ToCharArray()), 0.5f, Font.SemiBold);
        mesh.With(Finish.Glowing(0xFFAA2B, 0.4f)).Block(new(-0.6f, 2.3f, -0.1f), new(0.6f, 2.36f, 0));
    }

    private static void Lounge(MeshBuilder mesh, bool hasSeats)
    {
        const int slats = 17;
        var pitch = 2 * Half / slats;
        mesh.With(Finish.Matte(0x1A130E)).Block(new(-Half, 0, 0.2f), new(Half, Height, 0.3f));
        for (var i = 0; i < slats; i++)
        {
            var left = -Half + (i + 0.15f) * pitch;
            Washed(mesh, Finish.Satin(0xA87448).Shaded(0.9f + 0.05f * (i * 7 % 4)) with { Glow = 0.14f }, left, left + 0.7f * pitch);
        }

        mesh.Mirrored(() => HallFurniture.Planter(mesh, new Vector3(Half - 1.1f, 0, -1.3f)));
        using (mesh.At(0, 0, -1.8f))
        {
            if (hasSeats)
                HallFurniture.Seats(mesh);
            else
                HallFurniture.Desk(mesh);
        }
    }

    /// <summary>A stretch of wall that hidden lamps graze from above and from below.</summary>
    private static void Washed(MeshBuilder mesh, Finish finish, float? left = null, float? right = null)
    {
        var first = mesh.VertexCount;
        var (from, to) = (left ?? -Half, right ?? Half);
        mesh.With(finish).Patch(1, 12, (u, v) => new Vector3(Calc.Lerp(from, to, u), v * Height, 0), facing: -Vector3.UnitZ);
        mesh.Tint(point => 0.42f + 0.58f * MathF.Exp((point.Y - Height + 1) / 1.8f) + 0.45f * MathF.Exp(-point.Y / 1.1f), first);
    }
}
