using FifthWheel.Platform.Services.Games;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Social;

/// <summary>Opens the games service's own screens over whatever is in front. Any screen may also clone them by path.</summary>
public static class SocialScreens
{
    public const string LeaderboardsPath = "UI/Social/Leaderboards";
    public const string AchievementsPath = "UI/Social/Achievements";
    public const string SavedGamesPath = "UI/Social/SavedGames";

    public static LeaderboardScreen ShowLeaderboards() => Open(LeaderboardsPath).Require<LeaderboardScreen>();

    public static AchievementScreen ShowAchievements() => Open(AchievementsPath).Require<AchievementScreen>();

    /// <param name="title">The screen's heading, as it stands.</param>
    /// <param name="chosen">Called once when the screen closes: with the saved game picked or made, or none.</param>
    /// <param name="describe">Names a saved game that has no description from its bytes, or gives none.</param>
    public static SavedGameScreen ShowSavedGames(
        string title, int mostShown, bool canCreate, bool canDelete, Action<SavedGame?> chosen, Func<byte[], string?>? describe = null)
    {
        Node node = Resources.Require<Node>(SavedGamesPath).Copy();
        var screen = node.Require<SavedGameScreen>();
        (screen.title, screen.mostShown, screen.canCreate, screen.canDelete, screen.chosen) = (title, mostShown, canCreate, canDelete, chosen);
        screen.describe = describe ?? screen.describe;
        return Place(node).Require<SavedGameScreen>();
    }

    private static Node Open(string path) => Place(Resources.Require<Node>(path).Copy());

    // In front of every screen that is showing, on a canvas of the interface rather than one standing in the world.
    private static Node Place(Node screen)
    {
        Canvas? front = null;
        foreach (Canvas canvas in Canvas.OnScreen)
        {
            if (canvas.Node.Get<WorldCanvas>() is null)
                front = canvas;
        }

        screen.SetParent(front?.Node ?? Scene.Require("Canvas"), keepWorldPose: false);
        return screen;
    }
}
