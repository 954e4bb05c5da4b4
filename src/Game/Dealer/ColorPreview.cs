using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer;

/// <summary>Keeps a swatch in the colour of a picker, also when the picker is set without telling its listeners.</summary>
public sealed class ColorPreview : Component
{
    public required Graphic previewGraphic { get; init; }

    public required ColorPicker colorPicker { get; init; }

    protected override void OnLateUpdate() => previewGraphic.Color = colorPicker.Color;
}
