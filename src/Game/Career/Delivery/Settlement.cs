using FifthWheel.Game.Career.Jobs;
using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Driving;
using FifthWheel.Platform.Localization;

namespace FifthWheel.Game.Career.Delivery;

/// <summary>The account of one delivery.</summary>
public sealed record Settlement(JsonClasses.Job Job, TimeSpan Elapsed, float TrailerDamage, float JobFuel)
{
    public const int Experience = 800;

    /// <summary>A sponsor makes good the penalties and adds this share of the income.</summary>
    private const float SponsorBonus = 0.2f;

    public float DamagePenalty => JobPay.DamagePenalty(Job.Income, TrailerDamage);

    public float TimePenalty => JobPay.LatenessPenalty(Job.Income, (float)Elapsed.TotalHours - Job.Time);

    public float Paid => Job.Income - (DamagePenalty + TimePenalty);

    public float PaidWithSponsor => Job.Income + Job.Income * SponsorBonus;

    /// <summary>In whole hours, however many days they make.</summary>
    public string TimeTaken => Locale.Format("ShortTime", (int)Elapsed.TotalHours, Elapsed.Minutes);

    /// <summary>What the engine burned while the trailer was coupled, in whole litres.</summary>
    public int Litres => (int)FuelUse.Litres(JobFuel);

    /// <summary>Writes the pay, the experience and the statistics, and ends the job, all within one save.</summary>
    public void Book()
    {
        Prefs.Xp += Experience;
        Prefs.Balance += Paid;
        Prefs.MoneyEarnt += Paid;
        Prefs.CompletedJobs++;
        Prefs.DistanceDriven += (int)Job.Km;
        Prefs.TrailerDamage = Prefs.JobFuel = 0;
        Prefs.CurrentJob = null;
    }
}
