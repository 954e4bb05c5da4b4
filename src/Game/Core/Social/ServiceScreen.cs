using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Social;

/// <summary>
/// A screen of the games service: a template that opens its "Dialog" as soon as it is put in a scene, and is gone once that
/// is closed. Rows are cloned from the hidden "Dialog/Row" into "Dialog/List/Viewport/Content".
/// </summary>
public abstract class ServiceScreen : Component
{
    protected Node Dialog => Node.Require("Dialog");

    protected Node Rows => Node.Require("Dialog/List/Viewport/Content");

    /// <summary>Shows a term, a fixed text, or with neither hides the status line.</summary>
    protected void Status(string? term, string text = "")
    {
        Node status = Dialog.Require("Status");
        status.Active = term is not null || text.Length > 0;
        Label label = status.Require<Label>();
        if (term is null)
            label.Text = text;
        else
            label.Term = term;
    }

    protected Node AddRow(string name)
    {
        Node row = Dialog.Require("Row").Clone(Rows);
        row.Name = name;
        row.Active = true;
        return row;
    }

    protected void ClearRows()
    {
        foreach (Node row in Rows.Children.ToList())
            row.Destroy();
    }

    protected virtual void Closed()
    {
    }

    protected override void OnCreate() => Dialog.Active = true;

    protected override void OnUpdate()
    {
        if (Dialog.Active)
            return;
        Closed();
        Node.Destroy();
    }
}
