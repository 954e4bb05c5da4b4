using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Menu;

/// <summary>A grid of pictures to choose one from, built when it is first shown.</summary>
/// <param name="preview">Holds the image of the choice and the grid's hidden "Template".</param>
/// <param name="imageName">The name of that image, and of the one in the template.</param>
/// <param name="firstMark">The colour that marks the first picture until the player has clicked one.</param>
internal sealed class PictureChooser(Sprite[] pictures, Node preview, string imageName, Node panel, Color firstMark)
{
    private const int Columns = 6;
    private const float Pitch = 220;
    private const float FirstCenter = 120;

    private static readonly Color Unmarked = new(0, 0, 0, 0.4f);

    private readonly List<Image> frames = [];

    public Sprite Selected { get; private set; } = pictures[0];

    public void Show(bool isNew)
    {
        if (frames.Count == 0)
        {
            BuildGrid();
            if (isNew)
                frames[0].Color = firstMark;
        }

        panel.Active = true;
    }

    public void Confirm()
    {
        preview.Require<Image>(imageName).Sprite = Selected;
        panel.Active = false;
    }

    private void BuildGrid()
    {
        Node grid = panel.Require("ScrollView/Viewport/Content");
        foreach ((int index, Sprite picture) in pictures.Index())
        {
            (int row, int column) = Math.DivRem(index, Columns);
            Node item = preview.Require("Template").Clone(grid);
            item.Name = picture.Name;
            item.Rect().AnchoredPosition = new Vector2(Pitch * column + FirstCenter, -Pitch * row - FirstCenter);
            item.Require<Image>(imageName).Sprite = picture;
            item.Require<Button>().Clicked.Add(() => Choose(index));
            item.Active = true;
            frames.Add(item.Require<Image>());
        }
    }

    private void Choose(int index)
    {
        Selected = pictures[index];
        for (int i = 0; i < frames.Count; i++)
            frames[i].Color = i == index ? Color.White : Unmarked;
    }
}
