using FifthWheel.Content.Sounds.Kit;

namespace FifthWheel.Content.Sounds.Music;

/// <summary>Plays notes into a left and a right wave, a little loosely, as people do. Times are in eighths.</summary>
internal sealed class Band(Wave[] ears, float beatsPerMinute)
{
    /// <summary>The share of an eighth by which off-beats come late.</summary>
    private const float Swing = 0.06f;

    private readonly Dictionary<(Player, float, float), Wave> notes = [];
    private readonly Dictionary<Func<Wave, Wave>, Wave[]> hits = [];

    public float EighthSeconds => 30 / beatsPerMinute;

    public void Note(Player player, float hertz, float at, float length, float accent = 1)
    {
        if (!notes.TryGetValue((player, hertz, length), out var note))
            notes[(player, hertz, length)] = note = player.Instrument(ears[0], hertz, length * EighthSeconds);

        Place(note, at, player.Gain * accent, player.Pan);
        if (player.Echo > 0)
        {
            Place(note, at + 1.5f, player.Gain * accent * player.Echo, -0.7f);
            Place(note, at + 3, player.Gain * accent * player.Echo * 0.45f, 0.7f);
        }
    }

    public void Line(Player player, string line, float at)
    {
        foreach (var (note, offset, length) in Score.Read(line))
            Note(player, Score.Hertz(note), at + offset, length, accent: length > 1 ? 1 : 0.8f);
    }

    /// <summary>From the lowest note up, each a moment after the last.</summary>
    public void Strum(Player player, IEnumerable<float> chord, float at, float length, float accent = 1)
    {
        foreach (var (order, hertz) in chord.Index())
            Note(player, hertz, at + 0.035f * order, length, accent);
    }

    /// <param name="pattern">In sixteenths: "X" hard, "x" softer, "-" a ghost of a stroke, "." none.</param>
    public void Drum(Func<Wave, Wave> drum, string pattern, float at, float gain, float pan = 0)
    {
        if (!hits.TryGetValue(drum, out var takes))
            hits[drum] = takes = [drum(ears[0]), drum(ears[0]), drum(ears[0])];

        foreach (var (step, stroke) in pattern.Index().Where(step => step.Item != '.'))
            Place(takes[step % takes.Length], at + step / 2f, gain * (stroke == 'X' ? 1 : stroke == 'x' ? 0.6f : 0.25f), pan);
    }

    /// <summary>Puts the band into a hall, keeping the bass out of its echo, and rounds the highest peaks off.</summary>
    public Wave[] MixDown()
    {
        Parallel.ForEach(ears, ear =>
        {
            var bright = ear.Copy().HighPass(280);
            ear.Add(bright, gain: -1).Add(bright.Reverb(1.9f, 0.3f, dullHertz: 6000)).Saturate(0.45f);
        });
        return ears;
    }

    private void Place(Wave sound, float at, float gain, float pan)
    {
        var seconds = (at + Swing * (1 - MathF.Abs(at % 2 - 1))) * EighthSeconds + ears[0].Between(0, 0.006f);
        gain *= ears[0].Between(0.88f, 1.08f);
        ears[0].Add(sound, seconds, gain * MathF.Sqrt(1 - pan));
        ears[1].Add(sound, seconds, gain * MathF.Sqrt(1 + pan));
    }

    /// <param name="Pan">-1 left to 1 right.</param>
    /// <param name="Echo">How loudly each note comes back, a dotted eighth later.</param>
    public sealed record Player(Func<Wave, float, float, Wave> Instrument, float Gain, float Pan = 0, float Echo = 0);
}
