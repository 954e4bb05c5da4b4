/*
 * Builds the graphics tab: a fixed row of presets, a rule, and a scrolling list with two columns
 * of settings, with a hidden notice along the bottom. The rows are first made in two arrays, then
 * placed side by side at an even pitch. Every handler calls the shared settings page, and the
 * small helpers at the end turn a list of levels or an on/off pair into options.
 */
using FifthWheel.Content.Layouts.Career;
using FifthWheel.Game.Core.Settings;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;
using static FifthWheel.Content.Layouts.Settings.SettingsKit;
using SettingsPage = FifthWheel.Game.Core.Settings.Settings;

namespace FifthWheel.Content.Layouts.Settings;

/// <summary>"Graphics": the presets across the top, and every setting that they set in two columns under them, which scroll.</summary>
internal static class GraphicsTab
{
    private const float Inset = CareerKit.Padding + 8;
    /// <summary>
    /// Leaves 24 under the presets, and the rule is drawn in the middle of it, 12 above the list.
    /// </summary>
    private const float ListTop = Inset + RowHeight + 24;
    private const float Gap = 18;
    private const float ColumnGap = 40;

    /// <summary>Below the last rows, so that they can be scrolled clear of the first run's notice.</summary>
    private const float BannerRoom = 100;
    /// <summary>
    /// Half of what is left of the panel after both insets, a further 24 and the gap between the
    /// columns.
    /// </summary>
    private const float ColumnWidth = (SettingsLayout.PanelWidth - 2 * Inset - 24 - ColumnGap) / 2;

    public static Node Build(SettingsPage page)
    {
        // Custom comes last, after the presets in their own order. Each name serves as the
        // option's node name, as the end of its "SettingsPreset" term and as the argument of
        // SetPreset, so a new preset also needs a term.
        string[] presets = [.. GraphicsPreset.All.Select(preset => preset.Name), GraphicsPreset.Custom];
        // The sliders have two handlers: the Update method runs all the while the slider moves,
        // and the Set method only when it is let go.
        var left = new[]
        {
            SliderRow("Resolution", "SettingsResolution", 0.5f, 1, Percent, page.UpdateResolution, page.SetResolution),
            SliderRow("RenderScale", "SettingsRenderScale", 0.5f, 1.5f, Factor, page.UpdateRenderScale, page.SetRenderScale),
            SliderRow("BloomIntensity", "SettingsBloom", -1, 1, Signed, page.UpdateBloomIntensity, page.SetBloomIntensity),
            Options("LimitFps", "SettingsFps",
                ("Fps30", "SettingsFps30", () => page.LimitFps(30)),
                ("Fps60", "SettingsFps60", () => page.LimitFps(60)),
                ("Fps0", "SettingsVSync", () => page.LimitFps(0))),
            Switches("PostProcessing", "SettingsPostProcessing", page.SetPostProcessing),
            Switches("Ssao", "SettingsSsao", page.SetSSAO),
            Switches("DynamicLights", "SettingsLights", page.SetDynamicLights),
        };
        var right = new[]
        {
            Levels("Shadows", "SettingsShadows", page.SetShadows, withOff: true),
            Levels("ShadowResolution", "SettingsShadowResolution", page.SetShadowResolution),
            Levels("Clouds", "SettingsClouds", page.SetClouds),
            Levels("TextureQuality", "SettingsTextures", page.SetTextureQuality),
            Levels("VegetationDensity", "SettingsVegetation", page.SetVegetationDensity),
            Switches("RealtimeReflection", "SettingsReflection", page.SetRealtimeReflection),
            Options("RainDrops", "SettingsRainDrops",
                ("Low", "SettingsLow", () => page.SetRainDrops("Low")),
                ("High", "SettingsHigh", () => page.SetRainDrops("High"))),
        };

        // The scroll height is counted from the left column alone: 7 rows of 136 and 100 of room
        // make 1052. The right column has 7 rows too, and must not outgrow the left or its last
        // rows would fall outside that height.
        return SettingsLayout.Panel("Graphics",
            Options("Presets", "SettingsPreset",
                    [.. presets.Select(name => (name, $"SettingsPreset{name}", (Action)(() => page.SetPreset(name))))])
                .AlongTop(Inset, RowHeight, Inset),
            Rule().AlongTop(ListTop - 12, 1, Inset),
            ScrollList("ScrollView", left.Length * (RowHeight + Gap) + BannerRoom, Column(Align.TopLeft, left).Concat(Column(Align.TopRight, right)))
                .Inset(Inset, ListTop, Inset - 8, 16),
            AutoSelection(page));
    }

    /// <summary>The notice that the first drive chooses by itself, which the player may stop.</summary>
    private static Node AutoSelection(SettingsPage page) => Box("AutoSelection", Theme.Popup).Edged(color: Theme.Accent).Solid().Holding(
            Icon("Icon", IconKind.AutoFix, Theme.Accent).At(Align.Left, 22, 0, 38, 38),
            Text("Text", "SettingsAutoQuality", Theme.Strong with { Size = 24 }).Wrapped().Inset(78, 0, 300, 0),
            PlainButton("Cancel", "SettingsAutoStop", IconKind.Stop).At(Align.Right, 14, 0, 260, 56).OnClick(page.CancelAutoQuality))
        .AlongBottom(16, 84, Inset).Hidden();

    /// <summary>
    /// Gives each row its final place and size by its index, so the third row (i = 2) starts at
    /// 272. It assumes that all rows are RowHeight high.
    /// </summary>
    private static IEnumerable<Node> Column(Align side, IEnumerable<Node> rows) =>
        rows.Select((row, i) => row.At(side, 0, i * (RowHeight + Gap), ColumnWidth, RowHeight));

    /// <summary>
    /// Each level's word is at once the node's name, the end of its term and the text handed to the
    /// handler: "Low" shows "SettingsLow" and calls chosen("Low"). "Off" is added in front only
    /// where it is asked for.
    /// </summary>
    private static Node Levels(string name, string term, Action<string> chosen, bool withOff = false)
    {
        (string, string, Action)[] levels = [.. new[] { "Low", "Medium", "High" }.Select(level => (level, $"Settings{level}", (Action)(() => chosen(level))))];
        return withOff ? Options(name, term, [("Off", "SettingsOff", () => chosen("Off")), .. levels]) : Options(name, term, levels);
    }

    /// <summary>
    /// The nodes are named "0" and "1" after the numbers that they hand on.
    /// </summary>
    private static Node Switches(string name, string term, Action<int> chosen) =>
        Options(name, term, ("0", "SettingsOff", () => chosen(0)), ("1", "SettingsOn", () => chosen(1)));
}
