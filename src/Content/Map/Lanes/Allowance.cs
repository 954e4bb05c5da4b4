namespace FifthWheel.Content.Map.Lanes;

/// <summary>What the time allowed for a delivery between two yards is made of, in seconds of play.</summary>
/// <param name="Driving">A careful drive along the road from gate to gate, without a stop.</param>
/// <param name="Signals">The junctions with lights on the way.</param>
/// <param name="AtSignals">The waits at those lights, on the average.</param>
/// <param name="InYards">Coupling, the pick-up yard's lanes, the drop yard's lanes and parking.</param>
public sealed record Allowance(float Driving, int Signals, float AtSignals, float InYards)
{
    public float Unhurried => Driving + AtSignals + InYards;
}
