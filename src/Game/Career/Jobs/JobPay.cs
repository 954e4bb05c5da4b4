namespace FifthWheel.Game.Career.Jobs;

/// <summary>What a job pays, and what is taken off for damage and for lateness.</summary>
public static class JobPay
{
    /// <summary>In kg. Anything above is a heavy haul: marked on the board, and paid nearly double.</summary>
    public const float HeaviestOrdinaryLoad = 39900;

    private const int SeniorDriverLevel = 20;
    private const int DemandingJobLevel = 30;

    /// <summary>The share of the income that each of the two penalties can reach.</summary>
    private const float WorstPenalty = 0.3f;

    /// <param name="detourKm">How much longer than the table's route this offer is said to be.</param>
    public static float Income(int realDistance, int detourKm, int playerLevel, int jobLevel, float weight)
    {
        float basePay = 5 * detourKm + realDistance / 9;
        var seniority = playerLevel >= SeniorDriverLevel ? 1.5f : 1;
        var difficulty = jobLevel >= DemandingJobLevel ? 1.4f : 1;
        var heavyHaul = weight > HeaviestOrdinaryLoad ? MathF.Min(weight / 50000 + 1, 2) : 1;
        return seniority * basePay * difficulty * heavyHaul;
    }

    public static float DamagePenalty(float income, float trailerDamage) => income * WorstPenalty * Calc.Clamp01(trailerDamage);

    /// <summary>Reaches its worst at two hours.</summary>
    public static float LatenessPenalty(float income, float hoursLate) => income * WorstPenalty * Calc.Clamp01(hoursLate * 0.5f);

    public static float AbandonFee(float income) => income / 1.5f;
}
