using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.PauseMenu;

// The fleet window, "Managers". It takes the place of the whole menu and has a header of its own.
public sealed partial class Pause
{
    private static readonly string[] FleetPages = ["Trucks", "Drivers", "Garages"];

    /// <param name="page">"Trucks", "Drivers" or "Garages". Each is made when it is first shown, and then kept.</param>
    public void ShowManagerPage(string page)
    {
        ClosePages();
        Node.Hide("Main");
        var hub = Node.Find("Managers") ?? OpenHub();
        foreach (var name in FleetPages)
        {
            hub.Find(name)?.Active = name == page;
            hub.Show($"Header/{name}/Selected", name == page);
        }

        if (hub.Find(page) is null)
            Resources.Instantiate($"UI/Managers/{page}", hub, page);
        UpdateBalance();
    }

    public void HideManagerPage()
    {
        ClosePage(Node.Require("Managers"));
        Node.Show("Main");
    }

    private Node OpenHub()
    {
        var hub = OpenPage("UI/Managers/Main", "Managers");
        hub.Require<Button>("Header/Back").Clicked.Add(HideManagerPage);
        foreach (var name in FleetPages)
            hub.Require<Button>($"Header/{name}").Clicked.Add(() => ShowManagerPage(name));
        return hub;
    }
}
