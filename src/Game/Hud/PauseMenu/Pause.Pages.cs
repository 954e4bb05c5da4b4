using FifthWheel.Game.Core;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.PauseMenu;

// The pages that open over the menu's panels. Each is made from its template and destroyed when it closes.
public sealed partial class Pause
{
    private static readonly string[] PagesUnderHeader = ["GetJob", "Settings"];

    /// <summary>The button that a freight yard shows while driving: straight to the board.</summary>
    public void ShowJobs()
    {
        Node.Root.Hide("Other/ShowJobs");
        PauseGame(true);
        GetJob();
    }

    public void GetJob()
    {
        ClosePages();
        if (Prefs.CurrentCity == "")
            ShowMessage("GoToCity");
        else
            OpenPage("UI/GetJob", "GetJob");
    }

    public void ShowSettings()
    {
        if (Node.Find("Settings") is not null)
            return;

        if (Node.Find("GetJob") is { } board)
            ClosePage(board);
        OpenPage("UI/Settings", "Settings");
    }

    /// <summary>Destroys a page and brings the panels back.</summary>
    public void ClosePage(Node page)
    {
        (page.Name, page.Active) = ("", false);
        page.Destroy();
        ShowPanels(true);
    }

    private void ClosePages()
    {
        foreach (var name in PagesUnderHeader)
        {
            if (Node.Find(name) is { } page)
                ClosePage(page);
        }
    }

    /// <summary>Pages go second to last, under the loading screen.</summary>
    private Node OpenPage(string template, string name)
    {
        ShowPanels(false);
        var page = Resources.Instantiate(template, Node, name);
        page.SiblingIndex = Node.Children.Count - 2;
        return page;
    }

    private void ShowPanels(bool show)
    {
        foreach (var child in Node.Require("Main").Children)
            child.Active = show || child.Name == "Header";
    }

    private void ShowMessage(string name)
    {
        var messages = Node.Require("Messages");
        messages.Active = true;
        foreach (var message in messages.Children)
            message.Active = message.Name == name;
    }
}
