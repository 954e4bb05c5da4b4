/*
 * Collects a name, a company, two pictures and a home garage, and turns them into a stored profile
 * that becomes current. Each picture has its own chooser, whose selection counts from the first
 * picture on, so a player may skip both. OnCreate must have run before the other methods, as it
 * builds the choosers and the garage list.
 */
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Core.Menu;

// The form that creates a profile.
public sealed partial class ProfileOperations
{
    private PictureChooser pictureChooser = null!;
    private PictureChooser logoChooser = null!;
    private Dropdown garages = null!;
    private PLX.GarageList garageList = null!;

    private Sprite selectedProfileImage => pictureChooser.Selected;

    private Sprite selectedCompanyLogo => logoChooser.Selected;

    public void ShowCreateForm()
    {
        Open(list: false);
        Node.Require<TextInput>("Create/Name").Focus();
    }

    public void CreateNewProfile()
    {
        TextInput name = Node.Require<TextInput>("Create/Name");
        TextInput company = Node.Require<TextInput>("Create/Company");
        if (name.Text.Length == 0 || company.Text.Length == 0)
        {
            Node.Show("Create/EmptyFields");
            return;
        }

        // Matched by the city shown in the dropdown; without a match this is null and the profile
        // is created with no garage.
        PLX.Garage? garage = Array.Find(garageList.Garage, entry => entry.City == garages.Text);
        // Create has to come first, since it stores the profile and gives the id that
        // SwitchProfile then shows in the menu.
        SwitchProfile(Profiles.Create(name.Text, selectedProfileImage.Name, company.Text, selectedCompanyLogo.Name, garage));
        name.Text = company.Text = "";
        // The new profile is already counted, so 1 means it is the player's first, and the
        // dealer's scene is loaded.
        if (Profiles.Ids.Count == 1)
            Buttons.LoadConfigure();
    }

    public void ShowSelectProfileImage(bool isNew) => pictureChooser.Show(isNew);

    public void ShowSelectCompanyLogo(bool isNew) => logoChooser.Show(isNew);

    public void SelectProfileImage() => pictureChooser.Confirm();

    public void SelectCompanyLogo() => logoChooser.Confirm();

    protected override void OnCreate()
    {
        Node form = Node.Require("Create");
        pictureChooser = new(profileImages, form.Require("ProfileImage"), "Image", form.Require("SelectProfileImage"),
            new Color(1, 0, 0));
        logoChooser = new(companyLogos, form.Require("CompanyLogo"), "Logo", form.Require("SelectCompanyLogo"), Color.White);
        garageList = Catalogue.Garages();
        garages = form.Require<Dropdown>("Garages");
        garages.SetOptions(garageList.Garage.Select(garage => garage.City));
    }
}
