using FifthWheel.Game.Core.Menu;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Cloud;

/// <summary>
/// The menu's cloud panel: copies every profile into the games service's saved game, or brings them back in place of this
/// computer's.
/// </summary>
public sealed partial class CloudSave : Component
{
    /// <summary>Gathers every profile and uploads them.</summary>
    public void Save()
    {
        Message("CloudSaving", showClose: false);
        CloudSaveSystem.Instance.SaveToCloud(this, Gather());
    }

    /// <summary>Downloads the saved game and, when it is whole, puts it in place of the profiles.</summary>
    public void Load()
    {
        Message("CloudLoading", showClose: false);
        CloudSaveSystem.Instance.LoadFromCloud(this);
    }

    /// <summary>The service's own list of saved games.</summary>
    public void ShowUI() => CloudSaveSystem.Instance.showUI();

    public void Message(string term, bool showClose)
    {
        Node box = Node.Require("Message");
        box.Active = true;
        box.Require<Label>("Text").Term = term;
        box.Show("Ok", showClose);
    }

    /// <summary>Applies a downloaded record and starts the menu afresh on it; none leaves everything as it was.</summary>
    public void LoadedGameData(PlayerData? data)
    {
        if (data is null)
        {
            Message("CloudNothingToLoad", showClose: true);
            return;
        }

        Apply(data);
        Scene.RequireComponent<WelcomeButtons>().LoadWelcome();
    }

    protected override void OnCreate() => Node.Require<Button>("Save").Interactable = Profiles.Any;
}
