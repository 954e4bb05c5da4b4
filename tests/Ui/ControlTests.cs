/*
 * Drives the interface controls with simulated pointer, keys and text, and checks both their state
 * and what their callbacks report. Each test shows its controls through the fixture, acts on them
 * through Game or InputFeed, and compares the recorded calls, so a missing, repeated or misordered
 * report fails as well.
 */
using FifthWheel.Content.Layouts;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Tests.Ui;

public sealed class ControlTests : UiFixture
{
    [Fact]
    public void OneChoiceIsOnAndClickingItAgainKeepsItOn()
    {
        List<string> changes = [];
        Node Option(string name) => Choice(name, "UiOk").OnToggle(isOn => changes.Add($"{name} {isOn}"));
        Node group = Show(Choices("Items", Option("A"), Option("B")).Sized(400, 60)).Require("Items");

        Game.Click("Items/A");
        Game.Click("Items/B");
        Game.Click("Items/B");

        // The old choice reports off before the new one reports on, and the second click on B
        // reports nothing.
        Assert.Equal(["A True", "A False", "B True"], changes);
        Assert.False(group.Require("A/Checkmark").Active);
        Assert.True(group.Require("B/Checkmark").Active);
    }

    [Fact]
    public void ASliderFollowsTheDragInWholeStepsWithinItsLimits()
    {
        List<float> values = [];
        Node slider = SliderBar("Slider", 2, 12, wholeNumbers: true).OnSlide(values.Add).Sized(432, 40);
        Show(slider);

        // The bar is centred on 960, where its value is 7. At 965 it still rounds to 7, which is
        // reported once; 1040 rounds to 9, and 1900 lies beyond the end and stops at 12. The
        // pointer's height does not matter while the bar is held.
        Game.Hold(slider);
        foreach (float x in (float[])[965, 1040, 1900])
            Game.PointAt(new Vector2(x, 100));

        Assert.Equal([7, 9, 12], values);
    }

    [Fact]
    public void ADropDownAtTheBottomOpensUpwardsPicksAndClosesOnEscape()
    {
        List<int> picks = [];
        Dropdown list = Show(DropList("List").OnPick(picks.Add).At(Align.Bottom, 0, 10, 300, 60)).Require<Dropdown>("List");
        list.SetOptions(["One", "Two", "Three"], select: 1);

        Game.Click("List");
        // The list's top edge is at 10 + 60 = 70, so a last row that starts above it shows that
        // the rows opened upwards.
        Assert.True(list.Rows[2].Rect().ScreenArea.Min.Y > 70);
        Game.Tap(Key.Escape);
        Assert.Empty(list.Rows);

        Game.Choose("List", 2);
        // Neither the preset option nor the Escape counts as a pick.
        Assert.Equal([2], picks);
        Assert.Equal("Three", list.Caption.Text);
    }

    [Fact]
    public void TypingEditsAtTheCaretUpToTheLimitAndTriggersNoShortcut()
    {
        bool pressed = false;
        Node screen = Show(
            TextField("First", "UiOk", maxLength: 6).At(Align.Top, 0, 0, 400, 60),
            TextField("Second", "UiOk").At(Align.Top, 0, 100, 400, 60),
            PlainButton("Engine", null).OnKey(Key.E).OnClick(() => pressed = true).Sized(100, 60));

        // The limit of 6 cuts the text to Dvořák. Left puts the caret before the k, Backspace
        // takes the á, and the typed a fills the gap while its line break is dropped. Tab moves on
        // to the second field, and Enter ends the typing.
        Game.Type("First", "Dvořák Ltd");
        Game.Tap(Key.E);
        Game.Tap(Key.Left);
        Game.Tap(Key.Backspace);
        InputFeed.Text("a\n");
        Game.Tap(Key.Tab);
        InputFeed.Text("<b>");
        Game.Tap(Key.Enter);

        Assert.Equal("Dvořak", screen.Require<TextInput>("First").Text);
        Assert.Equal("<b>", screen.Require<TextInput>("Second").Text);
        Assert.False(pressed || Keyboard.IsTyping);
    }

    [Fact]
    public void ThePickerReportsEverySetAndKeepsItsHueThroughGrey()
    {
        List<Color> told = [];
        ColorPicker picker = Show(ColorBoard("Picker").Sized(400, 460)).Require<ColorPicker>("Picker");
        picker.Changed.Add(told.Add);

        picker.Color = new Color(0, 0, 1);
        picker.Color = new Color(0, 0, 1);
        picker.Notifies = false;
        picker.Color = Color.Grey(0.3f);
        picker.Notifies = true;
        Game.Click("Picker/Field");

        // Both equal blues are reported and the muted grey is not; the click is the third. It hits
        // the field's middle, half saturation and half brightness, which in blue is (0.25, 0.25,
        // 0.5). Had grey reset the hue, another channel would lead.
        Assert.Equal(3, told.Count);
        Assert.True(Vector4.Distance(new Vector4(0.25f, 0.25f, 0.5f, 1), told[2].ToVector()) < 0.01f, $"{told[2]}");
    }

    [Fact]
    public void AJoystickStopsAtItsRimAndSpringsBack()
    {
        Joystick stick = Show(Stick("Stick").Sized(200, 200)).Require<Joystick>("Stick");

        Game.Hold(stick.Node);
        // The pull of (300, 400) is 500 long, far past the rim, so the value keeps its direction
        // at length 1: (0.6, 0.8).
        Game.PointAt(new Vector2(960 + 300, 540 + 400));
        Assert.True(Vector2.Distance(new Vector2(0.6f, 0.8f), stick.Value) < 0.001f);

        Game.LetGo();
        Assert.Equal(Vector2.Zero, stick.Value);
    }
}
