/*
 * Puts four sheets of widgets on one canvas and brings them into the states worth seeing by
 * feeding in touches, a pointer, typed text and keys. The same screen is then used for an open
 * list and for a dialog, and is hidden at last for a display that stands in the world. Shoot finds
 * widgets by their node names, so the names given in the sheet methods have to match those that it
 * looks up. Each state is undone before the next is set up.
 */
using FifthWheel.Content.Layouts;
using FifthWheel.Content.Layouts.Art;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Workbench.Gallery;

/// <summary>Every widget of the layout kit, at the gallery's size and at twice that.</summary>
internal sealed class WidgetSet : IGallerySet
{
    public string Name => "widgets";

    public void Shoot(Studio studio)
    {
        HeadlessGame game = studio.Game;
        // The four sheets are 440 wide with gaps of 24, so the row takes 4 * 440 + 3 * 24 = 1832
        // of the canvas's width.
        Node screen = Scene.Add(Screen("Canvas",
            Shape("Backdrop", null, Theme.Backdrop),
            Row("Panels", gap: 24, bias: 0.5f, Buttons(), Inputs(), Texts(), Pictures()),
            Question("Question", "ProfileDeleteSure", "UiDelete", isDangerous: true)));
        screen.Require<Dropdown>("Panels/Inputs/Items/Cities")
            .SetOptions(["Frankfurt", "Linz", "Munich", "Nancy", "Prague"], select: 2);
        // A frame passes before any screen area is read below, so that the new widgets have been
        // laid out.
        game.Step();

        game.Type("Typed", "Dvořák & Söhne");
        // This finger is not lifted before the pictures, which keeps the button drawn as pressed.
        InputFeed.FingerDown(1, Scene.Require("Pressed").Rect().ScreenArea.Center);
        game.Step();
        // A second finger holds the stick towards a corner, at 85 and 75 percent of its area, so
        // that the knob is seen away from its middle. The pointer meanwhile rests on another
        // button.
        InputFeed.FingerDown(2, Scene.Require("Stick").Rect().ScreenArea.At(new Vector2(0.85f, 0.75f)));
        game.PointAt(Scene.Require("Engine").Rect().ScreenArea.Center);
        Scene.Require<TextInput>("Typed").Focus();
        game.Run(1.2f);
        studio.Save("all");
        // At the usual 1280 x 720 this one is 2560 x 1440. Save puts the display back to its size
        // afterwards.
        studio.Save("all-large", scale: 2);
        // Both fingers are still down at this point; the input is dropped before the list is
        // clicked.
        InputFeed.FocusLost();

        game.Click("Cities");
        // The rows can be pointed at only once the click has opened the list.
        game.PointAt(Scene.Require<Dropdown>("Cities").Rows[3].Rect().ScreenArea.Center);
        game.Run(0.5f);
        studio.Save("list");
        // Closes the list, which would otherwise still be open behind the dialog.
        game.Tap(Key.Escape);

        screen.Show("Question");
        game.Run(0.5f);
        studio.Save("dialog");

        // The canvas would cover the view, so it is hidden before the display in the world is
        // shown.
        screen.Active = false;
        Scene.Add(Display());
        studio.View("in-the-world", new Vector3(0.25f, 0.1f, -0.6f), Vector3.Zero, fieldOfView: 40);
    }

    /// <summary>
    /// The title starts at 24 and is 50 high, so it ends at 74, and the items begin below it at 96.
    /// With 28 on either side they have 440 - 56 = 384 of width.
    /// </summary>
    private static Node Sheet(string name, params Node[] items) => Panel(name,
        Value("Title", name, Theme.Heading).AlongTop(24, 50, 28),
        Column("Items", gap: 22, bias: 0, items).Inset(28, 96, 28, 28)).Sized(440, 1000);

    /// <summary>
    /// Gives a widget the full width of its column and a fixed height, which is why most entries
    /// below are wrapped in it.
    /// </summary>
    private static Node Line(Node node, float height = Theme.ControlHeight) => node.AlongTop(0, height);

    /// <summary>
    /// "Pressed" and "Engine" are looked up by name while the pictures are prepared.
    /// </summary>
    private static Node Buttons() => Sheet("Buttons",
        Line(PrimaryButton("Primary", "ProfileCreate", IconKind.Check)),
        Line(PlainButton("Plain", "UiCancel")),
        Line(PlainButton("Pressed", "UiSelect")),
        Line(DangerButton("Danger", "UiDelete", IconKind.TrashCanOutline)),
        Line(PrimaryButton("Disabled", "UiOk").Disabled()),
        Line(Row("Icons", gap: 16, bias: 0,
            IconButton("Lights", IconKind.CarLightHigh, "UiSelect").Sized(68, 68),
            IconButton("Wiper", IconKind.Wiper, "UiSelect").Sized(68, 68).Disabled(),
            IconButton("Brake", IconKind.CarBrakeParking, "UiSelect").Sized(68, 68),
            IconButton("Engine", IconKind.Engine, "MenuPlay").OnKey(Key.E).Sized(68, 68))),
        Line(Choices("Choices", On(Choice("Yes", "UiYes")), Choice("No", "UiNo"), Choice("Back", "UiBack")), 60),
        Line(On(Switch("On", "MenuDrivers")), 48),
        Line(Switch("Off", "MenuGarages"), 48),
        Line(Stat("Stat", "MenuBalance", IconKind.Wallet, "€ 128,400"), 76));

    /// <summary>
    /// "Typed", "Cities" and "Stick" are looked up by name; "Empty" is left alone to show its hint.
    /// </summary>
    private static Node Inputs() => Sheet("Inputs",
        Line(TextField("Empty", "ProfileNameHint")),
        Line(TextField("Typed", "ProfileCompanyHint")),
        Line(DropList("Cities", IconKind.MapMarker)),
        Line(SliderBar("Slider").Set<Slider>(slider => slider.Value = 0.6f), 40),
        Line(SliderBar("Disabled").Set<Slider>(slider => slider.Value = 0.3f).Disabled(), 40),
        Line(ProgressBar("Progress", Theme.Good).Set<Slider>(bar => bar.Value = 0.75f), 12),
        Line(ColorBoard("Picker").Set<ColorPicker>(picker => picker.Color = Color.Hex(0x2B7FD0)), 230),
        Stick("Stick", knobSize: 84).Sized(190, 190));

    /// <summary>
    /// Each line tries one thing that text can do: accented letters, colour tags, shrinking,
    /// cutting, wrapping and shadow. The list has to scroll, as nine rows of 60 with gaps of 10
    /// need 620 and it has 250; the strip's content is 1200 wide in a column of 384.
    /// </summary>
    private static Node Texts() => Sheet("Texts",
        Line(Value("Title", "Příliš žluťoučký", Theme.Title)),
        Line(Value("Tags", "<color=red>- € 450</color>  <color=#5FD38D>+ 12 %</color>  <b>Km</b> ↓ ↑"), 40),
        Line(Value("Shrunk", "Shrinks a little to fit on its one line"), 40),
        Line(Value("Cut", "Is cut short when even the smallest letters would not fit on the line"), 40),
        Line(Text("Wrapped", "SaveRestored", Theme.Small).Aligned(Align.TopLeft).Wrapped(), 100),
        Line(Box("Light", Theme.Muted).Holding(Value("Shadow", "With a shadow", Theme.Strong).Centered().Shadowed()), 56),
        Line(ScrollColumn("List", gap: 10, Enumerable.Range(1, 9)
            .Select(i => Line(Well("Row", Value("Text", $"Row {i}").Inset(20, 0, 0, 0)), 60))), 250),
        Line(ScrollStrip("Strip", 1200, 96,
            CompanyLogos.All.Select((logo, i) => Picture("Logo", logo).At(Align.Left, i * 100, 0, 92, 92))), 124));

    /// <summary>
    /// The portraits stand four to a row: number 5, counted from 0, is at 98 across and 92 down.
    /// Four columns end at 3 * 98 + 86 = 380, within the 384, and three rows end at 2 * 92 + 86 =
    /// 270, the height of the group, so more than twelve would run over.
    /// </summary>
    private static Node Pictures() => Sheet("Pictures",
        Line(Picture("Logo", Wordmark.Logo), 124),
        Line(Row("Fills", gap: 16, bias: 0.5f,
            Filled(Shapes.Ring, FillMode.Clockwise), Filled(Shapes.Disc, FillMode.CounterClockwise),
                Filled(Sprite.Icon(IconKind.GasStation), FillMode.FromBottom)), 116),
        Line(Dusk(Theme.Radius, Area.Unit), 128),
        Line(Row("Turned", gap: 40, bias: 0.5f,
            Dusk(cornerRadius: 80, new Area(new(0.5f, 0.1f), new(0.7f, 0.7f))).Sized(160, 160),
            Turned(Icon("Wheel", IconKind.Steering).Sized(160, 160))), 160),
        Line(Group("People", Portraits.All.Select((person, i) => Picture("Person", person)
            .At(Align.TopLeft, i % 4 * 98, i / 4 * 92, 86, 86))), 270));

    private static Node Display()
    {
        Node display = new Node("Display")
            .With(new WorldCanvas { Size = new Vector2(400, 200), Density = 2, Glow = 1.2f }).Holding(
            Well("Glass"),
            Value("Speed", "84", Theme.Figure with { Size = 110 }).Centered().Inset(0, 0, 0, 50),
            Icon("Cruise", IconKind.CarCruiseControl, Theme.Good).At(Align.TopLeft, 24, 24, 56, 56),
            ProgressBar("Fuel").Set<Slider>(bar => bar.Value = 0.6f).AlongBottom(28, 14, 30));
        // Shrinks the 400 x 200 canvas to 0.48 x 0.24 in the world, which suits a camera about
        // 0.66 away.
        display.LocalScale = new Vector3(0.0012f);
        return display;
    }

    /// <summary>
    /// The part picks which area of the panorama is shown, so one picture serves both the wide
    /// strip and the round cutting.
    /// </summary>
    private static Node Dusk(float cornerRadius, Area part) =>
        Photo("Dusk", cornerRadius).Set<RawImage>(photo => (photo.Texture, photo.Uv) = (DuskPanorama.Picture, part));

    private static Node On(Node toggle) => toggle.Set<Toggle>(it => it.IsOn = true);

    private static Node Turned(Node node)
    {
        node.Rotate(0, 0, -30);
        return node;
    }

    /// <summary>
    /// The same sprite is drawn twice, whole in the raised colour and 65 percent filled in the
    /// accent over it, so that the empty rest stays visible.
    /// </summary>
    private static Node Filled(Sprite sprite, FillMode mode) => Shape("Empty", sprite, Theme.Raised).Sized(116, 116)
        .With(new Image { Sprite = sprite, Color = Theme.Accent, FillMode = mode, FillAmount = 0.65f });
}
