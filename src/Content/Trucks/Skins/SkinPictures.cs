/*
 * Paints liveries into textures: Full for the truck itself, Preview for a dealer's tile. Both set
 * up the canvas so that a livery can draw in metres with y upwards, then hand its delegate a
 * SkinBrush. Full draws the half twice, the second time mirrored, while Preview draws it once over
 * the paint and adds glass, door and wheel on top.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Rendering;
using SkiaSharp;

namespace FifthWheel.Content.Trucks.Skins;

internal static class SkinPictures
{
    /// <summary>The picture that goes on the truck: see <see cref="SkinLayout"/>.</summary>
    public static Texture Full(Livery livery, CabShape cab)
    {
        const int width = 2048, height = 1024;
        return Texture.Paint($"{livery.Name}Skin", width, height, canvas =>
        {
            // Skia's y runs down from the top left. These steps put the origin at the bottom
            // middle, flip y, and bring SkinLayout.Bottom to the lower edge.
            canvas.Translate(width / 2f, height);
            canvas.Scale(width / SkinLayout.Width, -height / SkinLayout.Height);
            canvas.Translate(0, -SkinLayout.Bottom);
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                // Undoes the mirroring and the clip after each side, which would otherwise carry
                // over into the next.
                using var _ = new SKAutoCanvasRestore(canvas);
                canvas.Scale(side, 1);
                // Cuts off what a livery draws at negative x, such as its -0.1 starts, before it
                // spills onto the other half.
                canvas.ClipRect(new SKRect(0, 0, SkinLayout.Width, 5));
                livery.Draw(new SkinBrush(canvas), cab);
            }
        });
    }

    /// <summary>The side of a cab in the factory's colour, wearing the skin: for the dealer's tiles.</summary>
    public static Texture Preview(Livery livery, CabShape cab, uint paint)
    {
        const int width = 384, height = 256;
        // Shows x from 0.55 to 3.65 and, at 384 / 3.1 = 124 pixels a metre, y from 1.02 to about
        // 3.09.
        const float left = 0.55f, metres = 3.1f, bottom = 1.02f;
        return Texture.Paint($"{livery.Name}Preview", width, height, canvas =>
        {
            canvas.Clear(new SKColor(0xFF000000 | paint));
            canvas.Translate(0, height);
            canvas.Scale(width / metres, -width / metres);
            canvas.Translate(-left, -bottom);
            var brush = new SkinBrush(canvas);
            livery.Draw(brush, cab);

            const uint glass = 0x1B2630;
            brush.Fill(glass, Outline.Between(0, cab.Sill, 1.25f, cab.Header, 0.08f));
            var sideWindow = Outline.Of(
                (1.5f, cab.Sill - 0.08f), (2.65f, cab.Sill + 0.04f), (2.65f, cab.Header), (1.56f, cab.Header)).Rounded(0.08f);
            brush.Fill(glass, sideWindow);
            var door = Outline.Of((1.42f, 3.2f), (1.38f, CabShape.DoorFoot), (2.78f, CabShape.DoorFoot), (2.78f, 3.2f));
            brush.Line(0x0B0B0C, 0.014f, door);
            brush.Fill(0x1F2022, Outline.Rectangle(0.24f, 0.07f, 0.03f).Moved(2.56f, 1.58f));
            // The circle reaches up to 1.18, so just its top 0.16 shows above the picture's lower
            // edge.
            brush.Fill(0x111214, Outline.Circle(0.63f, 48).Moved(2.64f, 0.55f));
        });
    }
}
