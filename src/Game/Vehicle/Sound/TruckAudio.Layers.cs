using FifthWheel.Platform.Audio;

namespace FifthWheel.Game.Vehicle.Sound;

public sealed partial class TruckAudio
{
    /// <summary>The engine's voice: four groups of loops, each a ladder of layers that hand over to one another as the revs rise.</summary>
    public sealed class Engine
    {
        public Sound[] sounds = [];

        /// <summary>Whether the engine is quieter in neutral.</summary>
        public bool dropUnloadVolumeOnIdle;
        public bool useCurves = true;
        public Curve[] curves = [];
        public AudioClip? engineStart, engineStartBad, engineStop, retarder;
        public AudioSource retarderSource = null!, engineStartStop = null!;
        public OtherSound engineBrake = new(), turbo = new();

        /// <summary>The share by which a layer reaches beyond its band, to overlap with its neighbours.</summary>
        public float rpmMultiplier = 0.15f;

        // The revs that are 0 and 1 to the curves.
        public float minRpm = 550, maxRpm = 2500;

        public enum Type
        {
            Load,
            Unload,
            Exhaust,
            NoFuel,
        }

        public sealed class Sound
        {
            public Type type;
            public MixerGroup? mixerGroup;

            /// <summary>How far the pitch moves across the width of a band.</summary>
            public float pitchMultiplier;

            /// <summary>From low revs to high.</summary>
            public Data[] data = [];

            /// <summary>
            /// Silent layers run along as well. That keeps the firing strokes of all in step, so that neighbours add up instead of
            /// cancelling, and one that is still dying away stays in tune.
            /// </summary>
            public void Follow(float rpm, float overlap)
            {
                for (var i = 0; i < data.Length; i++)
                {
                    var layer = data[i];
                    var (from, to) = ((1 - overlap) * layer.minRpm, (1 + overlap) * layer.maxRpm);
                    if (rpm <= from || rpm >= to)
                        layer.percentage = layer.percentage.Approach(0, 3);
                    else if (rpm >= layer.pitch)
                        layer.percentage = i == data.Length - 1 ? 1 : Calc.InverseLerp(to, layer.pitch, rpm);
                    else
                        layer.percentage = i == 0 ? layer.volume : Calc.InverseLerp(from, layer.pitch, rpm);

                    var pitch = 1 - pitchMultiplier * (layer.pitch - rpm) / (layer.maxRpm - layer.minRpm);
                    layer.audioSource.Pitch = layer.pitchMultiplier != 0 ? pitch * layer.pitchMultiplier : pitch;
                    layer.audioSource.Volume = layer.volume * layer.percentage;
                    layer.audioSource.KeepPlaying();
                }
            }
        }

        /// <summary>One layer.</summary>
        public sealed class Data
        {
            public AudioSource audioSource = null!;
            public AudioClip? clip;

            /// <summary>0 for none.</summary>
            public float pitchMultiplier;

            /// <summary>The revs that the clip was made at.</summary>
            public int pitch;
            public int minRpm, maxRpm;
            public float volume = 1;

            /// <summary>How far it is faded in.</summary>
            public float percentage;
        }

        /// <summary>Bends the revs that are heard in some gears.</summary>
        public sealed record Curve(Platform.Maths.Curve curve, int[] gears);

        public sealed class OtherSound
        {
            public AudioSource? source;
            public AudioClip? clip;
            public float maxVolume;
            public MixerGroup? mixerGroup;

            public bool isActive => source is not null;
        }
    }
}
