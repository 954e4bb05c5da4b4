using System.Diagnostics.CodeAnalysis;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.PauseMenu;
using FifthWheel.Game.World.Weather;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Streaming;

/// <summary>The volume around one chunk of the map. The chunk is in memory exactly while the truck is inside.</summary>
public sealed partial class LoadMap : Component, ITriggerListener
{
    /// <summary>An entry later than this after a tow was driven to, and needs no loading screen.</summary>
    private const float TowGraceSeconds = 10;

    public string loadName = "";
    public bool isCity;
    public bool isLoaded;
    public bool isUnloaded;

    private readonly List<Node> placed = [];
    private ObjHolder holder = null!;
    private Node map = null!;
    private Node? chunk;

    /// <summary>Counts the exits, so that a load can tell whether the visit that asked for it is over.</summary>
    private int visit;

    /// <summary>The hour for which the chunk's lamps were set on the worker.</summary>
    private bool preparedForNight;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.Vehicle || isLoaded)
            return;

        (isLoaded, isUnloaded) = (true, false);
        holder.loadedMapCount++;
        if (isCity)
        {
            Prefs.CurrentCity = loadName;
            Scene.Find("UI")?.Find<Pause>("Pause")?._availableJobs = [];
        }

        if (holder.showMapLoad)
            CoverUnlessLongAfterTow();
        else
            holder.init.SaveGame();

        int asked = visit;
        bool isNight = preparedForNight = !SceneRegistry.skyValues.isDay;
        KeyedAssets.Instantiate(
            MapAssets.Chunk(loadName, isCity), map.Require(isCity ? "Cities" : "Highway"), loaded => OnChunkLoaded(loaded, asked),
            prepare: chunk => MapMaterials.ShowNight(chunk, isNight));
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Layer != Layers.Vehicle || !isLoaded)
            return;

        (isLoaded, isUnloaded) = (false, true);
        visit++;
        StopAllRoutines();
        if (isCity)
            CityArea.Leave(loadName);

        WithdrawMaterials();
        placed.ForEach(KeyedAssets.Release);
        placed.Clear();
        chunk = null;
    }

    protected override void OnCreate()
    {
        holder = Scene.RequireComponent<ObjHolder>();
        map = Node.Root;
        if (!holder.countLoadTimes)
            ShowLoadingScreen(true);
    }

    private static void ShowLoadingScreen(bool show)
    {
        if (Scene.Find("UI")?.Find("LoadingMap") is not { } screen)
            return;

        screen.Active = show;
        screen.Find("Black")?.Active = show;
    }

    private void CoverUnlessLongAfterTow()
    {
        holder.showMapLoad = !holder.tow || Time.RealNow - holder.towTime <= TowGraceSeconds;
        holder.tow = false;
        if (!holder.showMapLoad)
            return;

        ShowLoadingScreen(true);
        Time.Scale = 0;
    }

    private void OnChunkLoaded(Node? loaded, int asked)
    {
        holder.loadedMapCount--;

        // Behind the cover, before the chunk is first drawn and its meshes join the driver's memory.
        if (holder.showMapLoad)
            LoadingGarbage.Collect();

        if (Keep(loaded, loadName, asked))
        {
            chunk = loaded;
            StartRoutine(PlaceItemsWhenSettled());
            if (isCity)
                Load(MapAssets.Areas(loadName), map.Require("Areas/Cities"), loadName, areas =>
                    CityState.Apply(loadName, loaded, areas));
        }

        if (holder.loadedMapCount == 0 && holder.showMapLoad)
        {
            Time.Scale = 1;
            holder.showMapLoad = false;
            holder.countLoadTimes = true;
            ShowLoadingScreen(false);
        }
    }

    private void Load(string key, Node parent, string name, Action<Node> done)
    {
        int asked = visit;
        KeyedAssets.Instantiate(key, parent, loaded =>
        {
            if (Keep(loaded, name, asked))
                done(loaded);
        });
    }

    /// <summary>Takes charge of a finished load, or releases it at once when the truck has left since it was asked for.</summary>
    private bool Keep([NotNullWhen(true)] Node? loaded, string name, int asked)
    {
        if (loaded is null)
            return false;

        if (asked != visit)
        {
            KeyedAssets.Release(loaded);
            return false;
        }

        loaded.Name = name;
        placed.Add(loaded);
        return true;
    }
}
