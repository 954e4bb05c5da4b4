/*
 * Turns input into hovers, presses, clicks, wheel turns and typing on interface nodes, once for
 * each call of Update. Keys go first, then the mouse's hover, tooltip and wheel, then the touches,
 * among which the mouse button has its own id. Fingers and Keys keep what is down between calls,
 * so a release goes to the press that began it, wherever the pointer is by then.
 */
using FifthWheel.Platform.Input;

namespace FifthWheel.Platform.Ui;

/// <summary>Hands each frame's fingers, wheel turns and keys to the interface.</summary>
public static class UiRouter
{
    private const float TooltipDelay = 0.45f;

    private static readonly Dictionary<long, (Press Press, Hover Hover)> Fingers = [];
    private static readonly Dictionary<Key, Press> Keys = [];
    private static Hover mouse = new();
    private static Tooltip? restingOn;
    private static float restingFor;

    /// <summary>The tooltip that the mouse has rested on for long enough.</summary>
    public static Tooltip? Tooltip => restingFor >= TooltipDelay ? restingOn?.OrNull() : null;

    public static void Update()
    {
        RouteKeys();
        RouteMouse();
        for (int i = 0; i < Touches.Count; i++)
            RouteFinger(Touches.Get(i));
    }

    /// <summary>Forgets every press and hover without telling their nodes.</summary>
    public static void Reset()
    {
        Fingers.Clear();
        Keys.Clear();
        mouse = new Hover();
        restingOn = null;
        TextInput.Focused = null;
    }

    private static void RouteMouse()
    {
        Node? hit = Mouse.IsOverWindow ? HitTest.At(Mouse.Position) : null;
        // Fingers are routed after this, so it tells the state of the previous call: the frame of
        // a press still moves the hover, that of a release does not.
        bool isHeld = Fingers.ContainsKey(Touches.MouseId);

        // While the button is down the hover stays with what was pressed, so a drag does not light up all it crosses.
        if (!isHeld)
            mouse.MoveTo(HitTest.Nearest<PointerHandler>(hit)?.Node, new Pointer(Mouse.Position, Mouse.Delta));

        Tooltip? tooltip = isHeld ? null : HitTest.Nearest<Tooltip>(hit);
        // Compared before restingOn is overwritten. A new tooltip starts at 0, so at 0.1 s a frame
        // it shows in its sixth frame, at 0.5.
        restingFor = tooltip == restingOn ? restingFor + Time.RealDelta : 0;
        restingOn = tooltip;

        if (Mouse.Wheel != 0 && HitTest.Nearest<ScrollView>(hit) is { } view)
        {
            view.TurnWheel(Mouse.Wheel);
            // Used up by the view; with none under the mouse, the turn stays for other readers.
            Mouse.Wheel = 0;
        }
    }

    private static void RouteFinger(Touch touch)
    {
        var pointer = new Pointer(touch.Position, touch.Delta);
        if (touch.Phase == TouchPhase.Began)
        {
            Node? target = HitTest.HandlerAt(touch.Position);
            var hover = new Hover();
            // The mouse hovers without being pressed, through its own field.
            if (touch.Id != Touches.MouseId)
                hover.MoveTo(target, pointer);

            TextInput.Focused = null;
            Fingers[touch.Id] = (new Press(target, pointer), hover);
            return;
        }

        // After a Reset, a touch still down is ignored until it begins anew.
        if (!Fingers.TryGetValue(touch.Id, out (Press Press, Hover Hover) finger))
            return;

        if (touch.Delta != Vector2.Zero)
            finger.Press.Drag(pointer);

        if (!touch.IsOver)
            return;

        Fingers.Remove(touch.Id);
        // Decided before Release, in case that changes what lies under the finger. A touch that is
        // over without having Ended never clicks.
        bool isClick = touch.Phase == TouchPhase.Ended && HitTest.HandlerAt(touch.Position) == finger.Press.Target;
        finger.Press.Release(pointer);
        if (isClick)
            finger.Press.Click(pointer);
        finger.Hover.MoveTo(null, pointer);
    }

    private static void RouteKeys()
    {
        for (int i = 0; i < Keyboard.Strokes.Count; i++)
        {
            Keystroke stroke = Keyboard.Strokes[i];
            if (TextInput.Focused is { } field)
                field.Type(stroke);
            else if (Keyboard.WasPressed(stroke.Key) && !Keys.ContainsKey(stroke.Key))
                PressShortcut(stroke.Key);
        }

        foreach ((Key key, Press press) in Keys)
        {
            if (Keyboard.IsHeld(key))
                continue;

            // A Dictionary may lose entries while it is enumerated.
            Keys.Remove(key);
            press.Release(CenterOf(press.Target));
        }
    }

    private static void PressShortcut(Key key)
    {
        if (HitTest.ShortcutFor(key) is not { } target)
            return;

        Pointer pointer = CenterOf(target);
        Keys[key] = new Press(target, pointer);
        // A shortcut clicks as the key goes down, not on its release.
        Keys[key].Click(pointer);
    }

    private static Pointer CenterOf(Node? node) =>
        node?.OrNull() is { } live ? new Pointer(Placement.Of(live).ScreenArea.Center) : default;
}
