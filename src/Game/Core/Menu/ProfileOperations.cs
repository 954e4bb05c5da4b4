/*
 * Fills a fixed number of slots from the stored profile ids and wires each slot's buttons to the
 * id it shows. Deleting goes through a question first, and then picks another current profile if
 * the current one is gone. The list and the creation form share one panel, and Open shows one of
 * them and hides the other.
 */
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Menu;

/// <summary>The menu's profile panel. This half is the list, which switches and deletes profiles.</summary>
public sealed partial class ProfileOperations : Component
{
    public const int Slots = 3;

    public required Sprite[] profileImages;
    public required Sprite[] companyLogos;

    private WelcomeButtons Buttons => Node.Parent!.Require<WelcomeButtons>();

    public void ListProfiles()
    {
        Open(list: true);
        List<int> ids = Profiles.Ids;
        // With ids 4 and 7, the first two slots show them and the third gets null, which offers
        // creation.
        for (int i = 0; i < Slots; i++)
            FillSlot(Node.Require($"List/Profile{i + 1}"), i < ids.Count ? ids[i] : null);
    }

    public void SwitchProfile(int id)
    {
        Close();
        Prefs.CurrentProfile = id;
        Scene.RequireComponent<WelcomeInit>().SetProfile();
    }

    public void AskDelete(int id)
    {
        Node.Show("List/Sure");
        // Replaced rather than added, or a "Yes" would also delete profiles asked about earlier.
        Node.Require<Button>("List/Sure/Yes").Clicked.Replace(() => DeleteProfile(id));
    }

    public void DeleteProfile(int id)
    {
        Profiles.Delete(id);
        Node.Hide("List/Sure");
        // Profiles.Delete leaves the current id alone, so it can still be compared here. The most
        // recently created profile takes over; if none is left, the menu is loaded again.
        if (id == Prefs.CurrentProfile && Profiles.Any)
        {
            SwitchProfile(Profiles.Ids[^1]);
        }
        else if (id == Prefs.CurrentProfile)
        {
            Prefs.CurrentTruck = 0;
            Buttons.LoadWelcome();
        }

        // SwitchProfile has closed the panel by now, so this opens it again as well as moving the
        // remaining profiles up.
        ListProfiles();
    }

    public void Close()
    {
        Node.Hide("List");
        Node.Hide("Create");
        Node.Active = false;
    }

    private void Open(bool list)
    {
        Node.Show("List", list);
        Node.Show("Create", !list);
        Node.Active = true;
    }

    private void FillSlot(Node slot, int? profile)
    {
        slot.Show("Create", profile is null);
        slot.Show("Delete", profile is not null);
        slot.Show("Switch", profile is not null);
        slot.Show("Name", profile is not null);
        // An empty slot has a null profile, which equals no id, so the mark stays hidden there.
        slot.Show("Current", profile == Prefs.CurrentProfile);
        slot.SetText("id", $"{profile}");

        // A slot is reused by whichever profile moves up into it, so it never keeps the picture of the one before.
        Image picture = slot.Require<Image>("Image");
        picture.Sprite = slot.Require<Image>("DefImage").Sprite;
        if (profile is not { } id)
            return;

        picture.ShowNamed(profileImages, Prefs.GetPlayerProfilePictureByID(id));
        slot.SetText("Name", Prefs.GetPlayerNameByProfileID(id));
        slot.Require<Button>("Delete").Clicked.Replace(() => AskDelete(id));

        Button switchTo = slot.Require<Button>("Switch");
        switchTo.Interactable = id != Prefs.CurrentProfile;
        switchTo.Clicked.Replace(() => SwitchProfile(id));
    }
}
