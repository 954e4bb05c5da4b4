namespace FifthWheel.Game.Core;

/// <summary>The career's milestones, in the order they are checked.</summary>
public enum Achievement
{
    FirstJob,
    Jobs20,
    Jobs50,
    Km1000,
    Km10000,
    Km20000,
    Level3,
    Level10,
    Level20,
    Earned200000,
    Earned500000,
}
