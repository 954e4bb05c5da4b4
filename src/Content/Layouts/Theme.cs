/*
 * Holds the sizes, colours and text styles that the layouts draw with, so that a change here
 * reaches the screens that use them. Layouts take a style as it is or vary it using a with
 * expression, which copies the record and leaves the shared one untouched.
 */
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts;

/// <summary>The interface's one look: night-blue greys, and the amber of a warning beacon for whatever matters most.</summary>
public static class Theme
{
    public const float Radius = 10;
    public const float PanelRadius = 18;
    public const float ControlHeight = 68;

    /// <summary>Between the window's edge and a screen's content, and between a dialog's edge and its own.</summary>
    public const float Margin = 48;

    /// <summary>
    /// The colours must stay above the text styles: static fields are initialised in the order they
    /// are written, and a style placed before Bright or Muted would pick up a default colour.
    /// </summary>
    public static readonly Color Backdrop = Color.Hex(0x0A0D12);
    public static readonly Color Panel = Color.Hex(0x161B24);
    public static readonly Color Popup = Color.Hex(0x202733);
    public static readonly Color Raised = Color.Hex(0x2A3341);
    public static readonly Color Well = Color.Hex(0x0D1117);
    /// <summary>
    /// The same colour value as Well, with 0.72 as its second argument.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x0D1117, 0.72f);
    public static readonly Color Line = Color.Hex(0xC8D8F0, 0.12f);
    public static readonly Color Accent = Color.Hex(0xFFAA2B);
    public static readonly Color OnAccent = Color.Hex(0x1C1303);
    public static readonly Color Bright = Color.Hex(0xF3F5F8);
    public static readonly Color Muted = Color.Hex(0x9AA5B4);
    public static readonly Color Good = Color.Hex(0x5FD38D);
    public static readonly Color Danger = Color.Hex(0xE5484D);

    /// <summary>
    /// Tracking is in ems, so the gap grows with the size: 52 * 0.03 adds about 1.6 here, and 19 *
    /// 0.09 about 1.7 in Caption.
    /// </summary>
    public static readonly TextLook Title = new(Font.Condensed, 52, Bright) { Capitals = true, Tracking = 0.03f };
    public static readonly TextLook Heading = new(Font.Condensed, 34, Bright) { Capitals = true, Tracking = 0.05f };
    public static readonly TextLook Figure = new(Font.Condensed, 40, Bright);
    public static readonly TextLook Strong = new(Font.SemiBold, 28, Bright);
    public static readonly TextLook Body = new(Font.Regular, 28, Bright);
    public static readonly TextLook Small = new(Font.Regular, 23, Muted);
    public static readonly TextLook Caption = new(Font.SemiBold, 19, Muted) { Capitals = true, Tracking = 0.09f };
    public static readonly TextLook Action = new(Font.Condensed, 30, Bright) { Capitals = true, Tracking = 0.06f };
}
