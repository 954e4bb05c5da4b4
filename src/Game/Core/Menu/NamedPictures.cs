using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Menu;

/// <summary>Profiles store their picture and their logo by name.</summary>
public static class NamedPictures
{
    /// <summary>Shows the picture of that name. If the set has none, the image stays as it is.</summary>
    public static void ShowNamed(this Image image, Sprite[] pictures, string name) =>
        image.Sprite = Array.Find(pictures, picture => picture.Name == name) ?? image.Sprite;
}
