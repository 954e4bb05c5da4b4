/*
 * Goes through the catalogue's trailers and their loads, dresses a copy of the trailer's model for
 * each pair, and has the studio photograph it from two sides. Each model is destroyed before the
 * next is built, so only one stands in the picture.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Trailers;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Workbench.Gallery;

/// <summary>Every closed trailer and every load on its trailer, from ahead and from behind.</summary>
public sealed class TrailerSet : IGallerySet
{
    public string Name => "trailers";

    public void Shoot(Studio studio)
    {
        foreach (var trailer in Catalogue.Trailers().Trailer)
        {
            foreach (var cargo in trailer.Cargo)
            {
                // A load with an empty prefab name would leave a dash at the end, as in "name-",
                // which is trimmed off.
                string name = $"{trailer.Name}-{cargo.Prefab}".TrimEnd('-').ToLowerInvariant();
                if (!studio.Wants($"front-{name}") && !studio.Wants($"rear-{name}"))
                    continue;

                var model = Pose(trailer, cargo);
                studio.Photograph($"front-{name}", model, yaw: -58, pitch: 11, zoom: 1.05f);
                studio.Photograph($"rear-{name}", model, yaw: 148, pitch: 11, zoom: 1.05f);
                // Photograph removes only copies that it made itself, so a model already in the
                // scene is cleared away here.
                model.Destroy();
                studio.Game.Step();
            }
        }
    }

    private static Node Pose(PLX.Trailer trailer, PLX.Cargo cargo)
    {
        var model = Resources.Require<Node>($"Vehicle/Trailer/{trailer.Name}").Copy();
        model.Require<TrailerController>().Dress(trailer.Name, -1, cargo.Prefab, -1);
        // Saving a picture runs a frame of the game, so everything but the renderers is switched
        // off to keep the model as it was posed.
        foreach (var component in model.Tree().SelectMany(node => node.Components).Where(component => component is not Renderer))
            component.Enabled = false;
        return Scene.Add(model);
    }
}
