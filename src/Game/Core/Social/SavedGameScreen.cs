using System.Globalization;
using FifthWheel.Platform.Services.Games;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Social;

/// <summary>
/// The service's saved games: pick one, make a new one or delete one, and choose the folder they are kept in, which may be
/// one that a sync program copies between computers. However it is closed, it answers once and is gone.
/// </summary>
public sealed class SavedGameScreen : ServiceScreen
{
    /// <summary>Empty for the screen's own.</summary>
    public string title = "";
    public int mostShown = 3;
    public bool canCreate = true;
    public bool canDelete = true;
    public Action<SavedGame?> chosen = static _ => { };

    /// <summary>Names a saved game written without a description, from its bytes; none leaves it under its key.</summary>
    public Func<byte[], string?> describe = static _ => null;

    private SavedGame? picked;
    private bool hasAnswered;

    public void Create()
    {
        if (GamesService.Active?.SavedGames is not { } client)
            return;
        string name = "Save " + DateTime.Now.ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture);
        client.Open(name, (status, game) =>
        {
            if (this.Exists() && status == SavedGameStatus.Success)
                Choose(game);
        });
    }

    public void Choose(SavedGame? game)
    {
        picked = game;
        Dialog.Active = false;
    }

    /// <summary>Moves the service to the folder typed in; an empty one is the data folder's own.</summary>
    public void UseFolder()
    {
        Prefs.GamesFolder = Dialog.Require<TextInput>("Folder").Text.Trim();
        SocialTools.Configure().SignIn(_ =>
        {
            if (this.Exists())
                List();
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (title.Length > 0)
            Dialog.Require<Label>("Title").Text = title;
        Dialog.Show("New", canCreate);
        Dialog.Require<TextInput>("Folder").Text = Prefs.GamesFolder;
        List();
    }

    protected override void Closed()
    {
        if (hasAnswered)
            return;
        hasAnswered = true;
        chosen(picked);
    }

    private void List()
    {
        ClearRows();
        Dialog.SetText("Where", GamesService.Active?.Location ?? "");
        if (GamesService.Active?.SavedGames is not { } client)
        {
            Status("SocialSignedOut");
            return;
        }

        Status("LoadingDots");
        client.List((status, games) =>
        {
            if (!this.Exists())
                return;
            if (status != SavedGameStatus.Success)
            {
                Status(status == SavedGameStatus.NotAuthorised ? "SocialSignedOut" : "SocialNotLoaded");
                return;
            }

            Status(games.Count == 0 ? "SocialNoSaves" : null);
            foreach (SavedGame game in games.Take(mostShown))
                ShowGame(client, game);
        });
    }

    private void ShowGame(ISavedGames client, SavedGame game)
    {
        Node row = AddRow(game.Name);
        // The file's own name is the service's key; a player reads what the game wrote of it.
        row.SetText("Name", game.Description.Length > 0 ? game.Description : game.Name);
        if (game.Description.Length == 0)
            NameFromContents(client, game, row);
        row.SetText("Modified", game.Modified.ToLocalTime().ToString("g", CultureInfo.CurrentCulture));
        row.Require<Button>().Clicked.Replace(() => Choose(game));
        row.Show("Delete", canDelete);
        row.Require<Button>("Delete").Clicked.Replace(() => client.Delete(game.Name, _ =>
        {
            if (this.Exists())
                List();
        }));
    }

    // A save from before the game described its saves is named from what it holds, once the service has read it.
    private void NameFromContents(ISavedGames client, SavedGame game, Node row) => client.Read(game, (status, bytes) =>
    {
        if (status == SavedGameStatus.Success && bytes is { Length: > 0 } && row.Exists() && describe(bytes) is { } name)
            row.SetText("Name", name);
    });
}
