/*
 * Fills the dialog with the signed-in service's achievement states. OnCreate opens the dialog
 * through the base and stops at a status message when no service is signed in; otherwise it asks
 * for the states and passes them to Show once they arrive. Show writes the unlocked count and the
 * progress bar, then matches each state by id with the settings entry that holds its texts.
 */
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Services.Games;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Social;

/// <summary>Every achievement of the service, unlocked ones first in the list's own order, with the day each was won.</summary>
public sealed class AchievementScreen : ServiceScreen
{
    protected override void OnCreate()
    {
        base.OnCreate();
        if (GamesService.Active is not { IsSignedIn: true } service)
        {
            Status("SocialSignedOut");
            Dialog.SetText("Summary", "");
            return;
        }

        Status("LoadingDots");
        service.LoadAchievements(states =>
        {
            // The answer can come after the player has closed the dialog and the node is
            // destroyed.
            if (!this.Exists())
                return;
            if (states is null)
            {
                Status("SocialNotLoaded");
                return;
            }

            Status(null);
            Show(service.Settings, states);
        });
    }

    private void Show(GamesServiceSettings settings, IReadOnlyList<AchievementState> states)
    {
        int unlocked = states.Count(state => state.UnlockedAt is not null);
        Dialog.SetText("Summary", Locale.Format("SocialUnlockedOf", unlocked, states.Count));
        // Without states the division would be 0 by 0, which is NaN; 3 unlocked of 12 gives 0.25.
        Dialog.Require<Slider>("Progress").Value = states.Count == 0 ? 0 : (float)unlocked / states.Count;

        // False sorts before true and OrderBy is stable, so unlocked rows lead and each group
        // keeps the service's order.
        foreach (AchievementState state in states.OrderBy(state => state.UnlockedAt is null))
        {
            // Each state's id must have an entry in the settings, as the row's name and texts come
            // from there.
            GamesServiceEntry entry = Array.Find(settings.Achievements, candidate => candidate.Id == state.Id)!;
            Node row = AddRow(entry.Key);
            row.Require<Label>("Title").Term = entry.Title;
            row.Require<Label>("Description").Term = entry.Description;
            bool isUnlocked = state.UnlockedAt is not null;
            row.Show("Unlocked", isUnlocked);
            row.Show("Locked", !isUnlocked);
            row.Require<Label>("State").Text = state.UnlockedAt is { } day
                ? day.ToLocalTime().ToString("d", System.Globalization.CultureInfo.CurrentCulture)
                : Locale.Text("SocialLocked");
        }
    }
}
