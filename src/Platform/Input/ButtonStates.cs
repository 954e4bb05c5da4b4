/*
 * Keeps a down flag and two edge flags for each button. Set turns changes into edges, the queries
 * read them, and BeginFrame has to run before a new frame's changes or old edges linger.
 */
namespace FifthWheel.Platform.Input;

/// <summary>Numbered buttons and their edges in this frame. A tap shorter than a frame still counts as held for one.</summary>
internal sealed class ButtonStates(int count)
{
    private readonly bool[] down = new bool[count];
    private readonly bool[] pressed = new bool[count];
    private readonly bool[] released = new bool[count];

    public bool IsHeld(int button) => Has(button) && (down[button] || pressed[button]);

    public bool WasPressed(int button) => Has(button) && pressed[button];

    public bool WasReleased(int button) => Has(button) && released[button];

    public void Set(int button, bool isDown)
    {
        // A repeated report, such as key auto-repeat, must not make a second edge.
        if (!Has(button) || down[button] == isDown)
            return;

        down[button] = isDown;
        (isDown ? pressed : released)[button] = true;
    }

    public void ReleaseAll()
    {
        // Going through Set gives each button that was down a release edge.
        for (int button = 0; button < count; button++)
            Set(button, false);
    }

    public void BeginFrame()
    {
        Array.Clear(pressed);
        Array.Clear(released);
    }

    private bool Has(int button) => button >= 0 && button < count;
}
