namespace FifthWheel.Platform.Ui.Typography;

/// <summary>Everything besides the text and its box that decides where letters go.</summary>
internal readonly record struct TextStyle(
    Font Font, float Size, Align Align, TextFit Fit, float Tracking, bool Capitals, bool HasTags);
