using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Menu;
using FifthWheel.Game.Dealer;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Dealer;

/// <summary>A customer at the dealer's, who does everything with the mouse.</summary>
public sealed class Shopper(HeadlessGame game)
{
    public Configure Dealer => Scene.RequireComponent<Configure>();

    public static void FoundCompany(float balance)
    {
        Profiles.Create("Marta Novak", "pp_7", "Novak & Daughters", "cl_0", Catalogue.Garages().Garage[0]);
        (Prefs.Balance, Prefs.AutoQualityDone) = (balance, true);
    }

    /// <param name="editTruck">An owned truck to have changed.</param>
    public void Enter(int editTruck = -1)
    {
        Prefs.EditTruck = editTruck;
        game.LoadScene(SceneNames.Dealer);
        game.Step(2);
    }

    public void Click(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
            game.Click(Dealer.Node.Require(path));
    }

    /// <summary>Pages forward to a model, given by its catalogue key.</summary>
    public void PageTo(string model)
    {
        for (var left = 20; Dealer.Order.Entry.Model.Name != model; left--)
            Click(left > 0 ? "Brands/Next" : throw new InvalidOperationException($"The catalogue has no '{model}' ahead."));
    }

    /// <summary>Opens a menu and presses one of its buttons.</summary>
    public void Choose(string menu, string option)
    {
        Click($"Top/{menu}");
        Press(option);
    }

    /// <summary>Presses a button or a tile of the open menu.</summary>
    public void Press(string option) => game.Click(Options().Single(button => button.Name == option));

    public IEnumerable<Node> Options() =>
        Dealer.Node.Require($"Bottom/{Dealer.Menus.selectedMenu}").GetBelow<ScrollView>()!.Content.Node.Children.Where(button => button.Active);

    /// <summary>Clicks on the truck where the nearest dot of that name shows.</summary>
    public void PressDot(string group, string name)
    {
        var camera = Camera.Main!;
        game.Run(0.3f);
        var dot = Dealer.Preview.truck.Require(group).Children.Where(dot => dot.Name == name).MinBy(dot => Vector3.Distance(dot.Position, camera.Node.Position))!;
        game.PointAt(camera.WorldToScreen(dot.Position).AsVector4().AsVector2());
        InputFeed.MouseDown(MouseButton.Left);
        game.Step();
        game.LetGo();
    }

    /// <summary>Buys the truck on show for a slot of the first garage with room, and waits until the dealer lets the customer go.</summary>
    public void Buy(int slot, bool forDriver = false) =>
        Finish("TruckDetails/Buy", forDriver ? "Purchase/New/YesAssign" : "Purchase/New/YesDrive", $"Assign/Drivers/Slot{slot}", "Assign/Assign");

    /// <summary>Clicks through to the end of a visit.</summary>
    public void Finish(params ReadOnlySpan<string> paths)
    {
        Click(paths);
        game.UntilScene(SceneNames.Driving);
    }

    public string TextAt(string path) => Dealer.Node.Require<Label>(path).Text;

    public bool Sees(string path) => Dealer.Node.Require(path).ActiveInScene;
}
