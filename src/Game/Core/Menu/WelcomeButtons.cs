using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Menu;

/// <summary>What the menu's buttons do. It sits on the menu's "Canvas".</summary>
public sealed class WelcomeButtons : Component
{
    private LanguageTools langs = null!;

    private Dropdown LanguageList => Node.Require<Dropdown>("Header/Language");

    /// <summary>Play: to the road, or to the dealer for a player who has no truck that can be driven.</summary>
    public void LoadMainScene() =>
        LoadWithProfile(LoadTruck.CanBuild(Prefs.CurrentTruck) ? SceneNames.Driving : SceneNames.Dealer);

    public void LoadConfigure() => LoadWithProfile(SceneNames.Dealer);

    public void LoadWelcome() => loadAsync(SceneNames.Menu);

    public void ChangeLanguage() => langs.Apply(LanguageList);

    public void OpenSocialPages(string social)
    {
        if (SocialLinks.AddressOf(social) is { Length: > 0 } address)
            App.OpenLink(address);
    }

    protected override void OnFirstFrame()
    {
        langs = Scene.RequireComponent<LanguageTools>();
        langs.Fill(LanguageList);
        foreach (Node link in Node.Require("Social").Children)
            link.Active = SocialLinks.AddressOf(link.Name).Length > 0;
    }

    private void LoadWithProfile(string scene)
    {
        if (Profiles.Any)
            loadAsync(scene);
        else
            Node.Require<ProfileOperations>("ProfileOperations").ShowCreateForm();
    }

    private void loadAsync(string scene) => StartRoutine(SceneProgress.Load(scene, Node.Require("Loading")));
}
