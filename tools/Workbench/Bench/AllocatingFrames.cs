using System.Globalization;
using FifthWheel.Workbench.Frame;

namespace FifthWheel.Workbench.Bench;

/// <summary>
/// Tells the frames that allocated apart: those that compiled a shader or uploaded a mesh for the first time, and the rest,
/// which allocate every time they come round and so matter most.
/// </summary>
internal static class AllocatingFrames
{
    private const int Shown = 8;

    public static void Add(List<FrameCost> frames, string suffix, Report report)
    {
        var (allocating, steadyBytes, firstUseBytes) = (0, 0L, 0L);
        List<(long Bytes, int Index, int Programs, int Meshes)> worst = [];
        for (int i = 1; i < frames.Count; i++)
        {
            FrameCost frame = frames[i];
            if (frame.AllocatedBytes <= 0)
                continue;

            allocating++;
            int programs = frame.Drawn.Programs - frames[i - 1].Drawn.Programs;
            int meshes = frame.Drawn.Meshes - frames[i - 1].Drawn.Meshes;
            if (programs > 0)
                firstUseBytes += frame.AllocatedBytes;
            else
                steadyBytes += frame.AllocatedBytes;
            worst.Add((frame.AllocatedBytes, i, programs, meshes));
        }

        int count = Math.Max(frames.Count, 1);
        report.Add($"allocating_frames_{suffix}", allocating);
        report.Add($"allocated_bytes_per_frame_compiling_{suffix}", (double)firstUseBytes / count);
        report.Add($"allocated_bytes_per_frame_otherwise_{suffix}", (double)steadyBytes / count);
        worst.Sort((a, b) => b.Bytes.CompareTo(a.Bytes));
        foreach (var (bytes, index, programs, meshes) in worst.Take(Shown))
        {
            report.Add($"allocating_frame_{suffix}", string.Create(
                CultureInfo.InvariantCulture, $"{bytes} B in frame {index}, {programs:+0;-0;0} programs, {meshes:+0;-0;0} meshes"));
        }
    }
}
