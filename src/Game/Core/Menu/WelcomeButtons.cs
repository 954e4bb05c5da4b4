using FifthWheel.Game.Core.Social;
using FifthWheel.Game.Dealer;
using FifthWheel.Game.Dealer.Preview;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Menu;

/// <summary>What the menu's buttons do. It sits on the menu's "Canvas".</summary>
public sealed class WelcomeButtons : Component
{
    /// <summary>The leaderboard's tab that is showing, and the other, with their texts.</summary>
    public static readonly Color ChosenTab = new(0, 0.294f, 0.21f, 1);

    public static readonly Color OtherTab = new(1, 1, 1, 0.345f);
    public static readonly Color OtherTabText = new(0.1f, 0.1f, 0.1f, 1);

    private LanguageTools langs = null!;

    private Dropdown LanguageList => Node.Require<Dropdown>("Header/Language");

    /// <summary>
    /// Play: to the road, or to the dealer for a player who has no truck that can be driven. Trucks without a picture, as
    /// after a restore from the cloud, are photographed at the dealer's on the way.
    /// </summary>
    public void LoadMainScene()
    {
        bool canDrive = LoadTruck.CanBuild(Prefs.CurrentTruck);
        Configure.RetakeOnly = canDrive && Profiles.Any && Retakes.Missing().Count > 0;
        LoadWithProfile(canDrive && !Configure.RetakeOnly ? SceneNames.Driving : SceneNames.Dealer);
    }

    public void LoadConfigure() => LoadWithProfile(SceneNames.Dealer);

    public void LoadWelcome() => loadAsync(SceneNames.Menu);

    /// <summary>The leaderboard's commands: "ShowLeaderboard", "ShowAchievements", "LeaderboardMe" and "LeaderboardTop". Others do nothing.</summary>
    public void Button(string? btn)
    {
        switch (btn)
        {
            case "ShowLeaderboard":
                SocialScreens.ShowLeaderboards();
                break;
            case "ShowAchievements":
                SocialScreens.ShowAchievements();
                break;
            case "LeaderboardMe" or "LeaderboardTop":
                bool me = btn == "LeaderboardMe";
                PaintTab("LeaderBoard/Title/Me", me);
                PaintTab("LeaderBoard/Title/All", !me);
                Scene.RequireComponent<WelcomeInit>().ChangeLeaderBoard(me ? WelcomeInit.PlayerKind : WelcomeInit.TopKind);
                break;
        }
    }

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

    private void PaintTab(string path, bool isChosen)
    {
        Node.Require<Image>(path).Color = isChosen ? ChosenTab : OtherTab;
        Node.Require<Label>(path + "/Text").Color = isChosen ? Color.White : OtherTabText;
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
