using System.Text.Json.Serialization;

namespace FifthWheel.Platform.Services.Games;

/// <summary>A player's file: who they are, their best scores and their achievements.</summary>
internal sealed class PlayerFile
{
    public string Id = "";
    public string Name = "";
    public Dictionary<string, BoardScore> Scores = [];
    public Dictionary<string, AchievementRecord> Achievements = [];
}

internal sealed class BoardScore
{
    public long Best;
    public DateTime BestAt;

    /// <summary>The Monday of <see cref="WeekBest"/>.</summary>
    public DateTime Week;

    public long WeekBest;
    public DateTime WeekBestAt;
}

internal sealed class AchievementRecord
{
    public double Progress;
    public DateTime? UnlockedAt;
}

/// <summary>A saved game's file: its description and the bytes in base 64, which are none until the first commit.</summary>
internal sealed class SaveFile
{
    public string Name = "";
    public string Description = "";
    public double PlayedSeconds;
    public DateTime Modified;
    public string? Data;
}

[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true)]
[JsonSerializable(typeof(PlayerFile))]
[JsonSerializable(typeof(SaveFile))]
[JsonSerializable(typeof(GamesServiceSettings))]
internal sealed partial class GamesJson : JsonSerializerContext;
