/*
 * Gives the driving scene its ambient sound: one EnvironmentSounds component on
 * "Misc/Other/EnvironmentSounds", filled with a table in which each entry pairs a sound with the
 * places, hours and probability it carries. An entry that leaves out its hours or Probability
 * keeps that type's defaults.
 */
using FifthWheel.Content.Sounds;
using FifthWheel.Content.Sounds.World;
using FifthWheel.Game.World.Sound;
using FifthWheel.Platform.Audio;

namespace FifthWheel.Content.Scenes.Driving;

/// <summary>What is heard of the world, where and at which hours.</summary>
public sealed class AmbiencePart : IDrivingScenePart
{
    public void AddTo(SceneDraft scene)
    {
        var node = scene.Ensure("Misc/Other/EnvironmentSounds");
        // The audio source sits on a child of its own rather than beside the component, and is
        // routed to the Environment mixer group.
        node.AddChild("Template").Add(new AudioSource { Group = MixerGroups.Environment });
        // StartTime may be later than EndTime, and the span then runs over midnight: Crickets,
        // from 20 to 4, cover eight hours. City and Country are the two entries with Loop set.
        node.Add(new EnvironmentSounds
        {
            sounds =
            [
                new(Ambience.City) { InCity = true, Loop = true },
                new(Ambience.Country) { InHighway = true, Loop = true },
                new(Ambience.Blackbird) { InCity = true, InHighway = true, StartTime = 4, EndTime = 20, Probability = 18 },
                new(Ambience.Crow) { InCity = true, InHighway = true, StartTime = 6, EndTime = 19, Probability = 40 },
                new(Ambience.Airliner) { InCity = true, InHighway = true, StartTime = 6, EndTime = 22, Probability = 70 },
                new(Ambience.Skylark) { InHighway = true, StartTime = 5, EndTime = 18, Probability = 14 },
                new(Ambience.Crickets) { InHighway = true, StartTime = 20, EndTime = 4 },
                new(Ambience.Owl) { InHighway = true, StartTime = 22, EndTime = 4, Probability = 25 },
                new(Ambience.Sparrows) { InCity = true, StartTime = 6, EndTime = 19, Probability = 13 },
                new(Ambience.CarHorn) { InCity = true, StartTime = 7, EndTime = 22, Probability = 25 },
                new(Ambience.TramBell) { InCity = true, StartTime = 5, EndTime = 23, Probability = 35 },
                new(Ambience.ChurchBell) { InCity = true, StartTime = 8, EndTime = 20, Probability = 60 },
                new(Ambience.Siren) { InCity = true, Probability = 80 },
            ],
        });
    }
}
