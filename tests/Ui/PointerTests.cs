/*
 * Drives the interface through pointer, touch, wheel and keys and checks who answers. Recorder and
 * Pedal make controls that write to the shared events list, so a test compares names and order in
 * one go. Input given to InputFeed takes effect at the next Game.Step, which is why the tests step
 * or run the game before they look at the outcome.
 */
using FifthWheel.Content.Layouts;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Tests.Ui;

public sealed class PointerTests : UiFixture
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the list starts empty.
    /// </summary>
    private readonly List<string> events = [];

    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. At 960 by 720 that is 0.5, so
    /// the inset of 30 becomes 15 and the right edge 945; at 3440 by 1440 the height decides with
    /// 4/3, and 40 pixels leave 3400.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1120, 640, 1260, 680)]
    [InlineData(3440, 1440, 3120, 1280, 3400, 1360)]
    [InlineData(960, 720, 840, 660, 945, 690)]
    public void ACornerKeepsItsDistanceInAnyWindow(int width, int height, float left, float bottom, float right, float top)
    {
        Display.Resize(width, height);
        Area area = Show(Group("Corner").At(Align.TopRight, 30, 60, 210, 60)).Require("Corner").Rect().ScreenArea;

        Assert.True(Vector2.Distance(new Vector2(left, bottom), area.Min) < 0.01f, $"{area}");
        Assert.True(Vector2.Distance(new Vector2(right, top), area.Max) < 0.01f, $"{area}");
    }

    [Fact]
    public void AButtonClicksOnlyWhenEnabledAndReleasedOverIt()
    {
        Node button = Recorder("Button").Sized(200, 80);
        Show(button);

        Game.Hold(button);
        // Moving off before letting go must cancel the click, though the press began on the
        // button.
        Game.PointAt(new Vector2(10, 10));
        Game.LetGo();
        Game.Click(button.Disabled());
        Assert.Empty(events);

        button.Require<Button>().Interactable = true;
        Game.Click(button);
        Assert.Equal(["Button"], events);
    }

    /// <summary>
    /// Replace drops what Add put there but not the handler given by the layout through OnClick,
    /// which still runs first.
    /// </summary>
    [Fact]
    public void ReplacingHandlersKeepsTheLayoutsOwn()
    {
        Node button = Recorder("Bound").Sized(200, 80);
        Show(button);
        button.Require<Button>().Clicked.Add(() => events.Add("Old"));
        button.Require<Button>().Clicked.Replace(() => events.Add("New"));

        Game.Click(button);

        Assert.Equal(["Bound", "New"], events);
    }

    [Fact]
    public void TwoFingersHoldTwoPedalsAndOneHiddenUnderItsFingerIsStillReleased()
    {
        Node screen = Show(Pedal("Left").AlongLeft(0, 300), Pedal("Right").AlongRight(0, 300));
        InputFeed.FingerDown(1, new Vector2(100, 100));
        InputFeed.FingerDown(2, new Vector2(1800, 100));
        Game.Step();
        // The pedal goes while finger 1 is still down on it; without a release it would stay
        // pressed for good.
        screen.Hide("Left");
        InputFeed.FingerUp(1, new Vector2(100, 100));
        Game.Step();
        // Finger 2 is never lifted, so the loss of focus has to release its pedal.
        InputFeed.FocusLost();
        Game.Step();

        Assert.Equal(["Left True", "Right True", "Left False", "Right False"], events);
    }

    [Fact]
    public void ADialogTakesTheClicksAndKeysOfWhatIsBehindItAndACloneClosesItself()
    {
        Node behind = Recorder("Behind").OnKey(Key.Escape).OnKey(Key.E).At(Align.TopLeft, 0, 0, 200, 80);
        Node dialog = Notice("Notice", "UiOk").Clone(Show(behind));
        dialog.Active = true;

        // Game.Click throws when something else would take the click, which shows here that the
        // dialog covers the button.
        Assert.Throws<InvalidOperationException>(() => Game.Click(behind));
        // The dialog has no use for E but must still keep it from the button behind. Escape then
        // closes the dialog, and only the next Escape gets through.
        Game.Tap(Key.E);
        Game.Tap(Key.Escape);
        Assert.False(dialog.Active);
        Assert.Empty(events);

        Game.Tap(Key.Escape);
        Assert.Equal(["Behind"], events);
    }

    [Fact]
    public void DraggingARowScrollsTheListWithoutClickingAndTheWheelStopsAtItsEnd()
    {
        // Ten rows of 100 in a view of 400 leave 600 to scroll, so dragging by 150 gives a
        // progress of 0.25. Row5 begins at 500, below the visible part, and cannot be clicked yet.
        Node list = ScrollColumn("List", 0, Enumerable.Range(0, 10).Select(i => Recorder($"Row{i}").AlongTop(0, 100)))
            .Sized(400, 400);
        Show(list);
        ScrollView view = list.Require<ScrollView>();
        Node row = view.Content.Node.Require("Row3");
        Assert.Throws<InvalidOperationException>(() => Game.Click("Row5"));

        Game.Hold(row);
        Game.PointAt(Mouse.Position + new Vector2(0, 150));
        Assert.Equal(0.25f, view.Progress, 3);
        Game.LetGo();
        Assert.Empty(events);

        InputFeed.MouseWheel(-50);
        Game.Step();
        // The turn of the wheel must be gone after one step, or later steps would count it again.
        Assert.Equal(0, Mouse.Wheel);
        Game.Run(1);
        Assert.Equal(600, view.Content.AnchoredPosition.Y, 1);
        Game.Click("Row9");
        Assert.Equal(["Row9"], events);
    }

    /// <summary>
    /// The button fills the top right 60 by 60 pixels. The bubble has to stay left of the window's
    /// edge at 1920 and below the button, whose lower edge is at 1020.
    /// </summary>
    [Fact]
    public void ATooltipNamesItsKeyAndStaysInsideTheWindow()
    {
        Show(IconButton("Corner", IconKind.Close, "UiClose").OnKey(Key.Escape).At(Align.TopRight, 0, 0, 60, 60));
        Game.PointAt(new Vector2(1900, 1060));
        Game.Run(1);

        Node bubble = Scene.Require("Overlay/Tooltip");
        Assert.Equal(("Close", "Esc"), (bubble.Require<Label>("Text").Text, bubble.Require<Label>("Key/Text").Text));
        Assert.True(bubble.Rect().ScreenArea.Max is { X: < 1920, Y: < 1020 });
    }

    private Node Recorder(string name) => PlainButton(name, null).OnClick(() => events.Add(name));

    private Node Pedal(string name) => TouchArea(name).OnHold(isDown => events.Add($"{name} {isDown}"));
}
