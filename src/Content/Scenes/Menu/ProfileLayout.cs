/*
 * Builds the hidden panel in which profiles are listed and created, and connects it to the
 * ProfileOperations it is given. Build makes two dialogs, List with its slots and Create with the
 * form, and then wires what needs finished nodes: the close buttons and the step from field to
 * field. The two choosers are children of the form and confirm through their own handlers. Nodes
 * are looked up by name, so a name given in one method may be relied on in another.
 */
using FifthWheel.Content.Layouts;
using FifthWheel.Content.Layouts.Art;
using FifthWheel.Game.Core.Menu;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Scenes.Menu;

/// <summary>The profile panel: the list of the three slots, and the form for a new profile with its two choosers.</summary>
internal static class ProfileLayout
{
    private const float Margin = Theme.Margin;
    private const float Height = Theme.ControlHeight;
    private const float SlotWidth = 360;
    private const float SlotGap = 24;
    /// <summary>
    /// The second preview ends at Margin + 262 + 238, which is Margin + 500, so this has to stay
    /// beyond that if the previews grow.
    /// </summary>
    private const float FieldsLeft = 596;
    /// <summary>
    /// The width of a preview only: a picture of 194 with 22 on either side. Its height is set
    /// apart, in Preview.
    /// </summary>
    private const float PreviewSide = 238;

    public static Node Build(ProfileOperations profiles)
    {
        // The object whose methods the handlers call is also the panel's component, so both must
        // be the same instance.
        Node panel = Group("ProfileOperations", List(profiles), Form(profiles)).With(profiles).Hidden();
        // The children are just the two dialogs, List and Create; the choosers lie deeper and get
        // their close handlers in Chooser.
        foreach (Node page in panel.Children)
            page.Require("Close").OnClick(profiles.Close);
        // Create is the form's dialog here, not the slot button of the same name. Submitting the
        // player's name moves the focus on to the company's.
        panel.Require<TextInput>("Create/Name").Submitted.Bind(panel.Require<TextInput>("Create/Company").Focus);

        // Enter in the last field founds the company, as it does once the field has let go of the keys.
        panel.Require<TextInput>("Create/Company").Submitted.Bind(profiles.CreateNewProfile);
        return panel;
    }

    /// <summary>
    /// The width counts three slots and two gaps by hand, while the slots come from
    /// ProfileOperations.Slots, so the two numbers must agree.
    /// </summary>
    private static Node List(ProfileOperations profiles) =>
        Dialog("List", "ProfileList", 2 * Margin + 3 * SlotWidth + 2 * SlotGap, 680)
            .Holding(Enumerable.Range(0, ProfileOperations.Slots).Select(index => Slot(profiles, index)))
            .Holding(Question("Sure", "ProfileDeleteSure", "UiDelete", isDangerous: true));

    /// <summary>
    /// Nodes are named from 1 while index starts at 0: index 2 gives Profile3, at Margin + 768.
    /// Create fills the bottom strip that Switch and Delete share, Switch stopping 12 short of
    /// Delete.
    /// </summary>
    private static Node Slot(ProfileOperations profiles, int index) => Well($"Profile{index + 1}",
        Shape("Current", Shapes.Outline(line: 2.5f), Theme.Accent).Holding(
            Text("Text", "ProfileCurrent", Theme.Caption with { Color = Theme.Accent }).Centered().AlongTop(346, 30, 20)),
        Picture("Image", Portraits.Nobody).At(Align.Top, 0, 40, 240, 240),
        Picture("DefImage", Portraits.Nobody).Hidden(),
        Value("Name", "", Theme.Strong with { Size = 32 }).Verbatim().Centered().AlongTop(296, 50, 20),
        Value("id").Hidden(),
        PlainButton("Create", "ProfileNew", IconKind.Plus).AlongBottom(24, Height, 24).OnClick(profiles.ShowCreateForm),
        PlainButton("Switch", "UiSelect").AlongBottom(24, Height, 24, 24 + Height + 12),
        IconButton("Delete", IconKind.TrashCanOutline, "UiDelete").At(Align.BottomRight, 24, 24, Height, Height)
    ).At(Align.TopLeft, Margin + index * (SlotWidth + SlotGap), DialogTop, SlotWidth, 496);

    /// <summary>
    /// Both picture collections need at least one element, as their first is read while the form is
    /// built. The suggested names fit the limits: the longest player's name has 13 letters and
    /// spaces of 20, the longest company's 21 of 26.
    /// </summary>
    private static Node Form(ProfileOperations profiles) => Dialog("Create", "ProfileFound", 1240, 672,
        Preview("ProfileImage", "Image", "ProfilePicture", Portraits.All[0], column: 0)
            .OnClick(() => profiles.ShowSelectProfileImage(true)),
        Preview("CompanyLogo", "Logo", "ProfileLogo", CompanyLogos.All[0], column: 1)
            .OnClick(() => profiles.ShowSelectCompanyLogo(true)),
        Field(TextField("Name", "ProfileNameHint", maxLength: 20).Suggesting(NameIdeas.Player), "ProfileName", row: 0),
        Field(TextField("Company", "ProfileCompanyHint", maxLength: 26).Suggesting(NameIdeas.Company), "ProfileCompany", row: 1),
        Field(DropList("Garages", IconKind.MapMarker), "ProfileCity", row: 2),
        Rule().AlongBottom(Margin + Height + 30, 1.5f, Margin),
        Text("Note", "ProfileNote", Theme.Small).Wrapped().AlongBottom(Margin, Height, Margin, 480),
        PrimaryButton("Confirm", "ProfileCreate", IconKind.Check).At(Align.BottomRight, Margin, Margin, 380, Height)
            .OnKey(Key.Enter).OnClick(profiles.CreateNewProfile),
        Chooser("SelectProfileImage", "ProfilePicture", profiles.SelectProfileImage),
        Chooser("SelectCompanyLogo", "ProfileLogo", profiles.SelectCompanyLogo),
        Notice("EmptyFields", "ProfileEmptyFields"));

    /// <summary>
    /// Rows start 124 apart. The caption is a child of the control and begins 36 above it, so the
    /// extra 36 puts the first row's caption at DialogTop.
    /// </summary>
    private static Node Field(Node control, string term, int row) =>
        control.AlongTop(DialogTop + 36 + row * 124, Height, FieldsLeft, Margin).Holding(Caption(term));

    private static Node Caption(string term) => Text("Caption", term, Theme.Caption).AlongTop(-36, 30, 2);

    /// <summary>
    /// The picture and the one inside the hidden Template share imageName, so a lookup has to go by
    /// path to tell them apart.
    /// </summary>
    private static Node Preview(string name, string imageName, string term, Sprite first, int column) => Well(name,
        Caption(term),
        Picture(imageName, first).At(Align.Top, 0, 22, 194, 194),
        Text("Change", "ProfileChange", Theme.Action with { Size = 26, Color = Theme.Accent }).Centered().AlongBottom(14, 72, 16),
        Box("Template", new Color(0, 0, 0, 0.4f), 26).Holding(
            Box("Ground", Theme.Well, 22).Inset(5),
            Picture(imageName, null).Inset(12)
        ).Clickable().At(Align.TopLeft, 0, 0, 200, 200).PivotedAt(Align.Center).Hidden()
    ).Clickable().At(Align.TopLeft, Margin + column * (PreviewSide + SlotGap), DialogTop + 36, PreviewSide, 316);

    // A click on a picture already is the choice, so every way out confirms it.
    private static Node Chooser(string name, string term, Action confirm)
    {
        // The list's lower inset ends it 24 above the Select button, which stands Margin from the
        // bottom and is Height tall.
        Node chooser = Dialog(name, term, 1396, 740,
            ScrollList("ScrollView", contentHeight: 460).Inset(Margin - 20, DialogTop - 16, 4, Margin + Height + 24),
            PrimaryButton("Select", "UiSelect", IconKind.Check).At(Align.BottomRight, Margin, Margin, 320, Height)
                .OnKey(Key.Enter).OnClick(confirm));
        chooser.Require("Close").OnClick(confirm);
        return chooser;
    }
}
