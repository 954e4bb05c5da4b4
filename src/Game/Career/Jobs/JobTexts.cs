using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Career.Jobs;

/// <summary>How a job reads, on the board, in the pause menu and on the result panel alike.</summary>
public static class JobTexts
{
    extension(JsonClasses.Job job)
    {
        public string RouteText => $"{job.From} > {job.To}";

        public string DistanceText => $"{job.Km} km";

        public string WeightText => $"{job.CargoWeight / 1000} t";

        /// <summary>The load that is seen in the job's picture; empty for a closed trailer.</summary>
        public string PicturedCargo => job.VisibleCargo ? job.CargoPrefab : "";

        /// <param name="returnNull">Gives none, not the stand-in, when the picture has not been taken yet.</param>
        public Texture? Picture(bool returnNull) => PlTools.GetTrailerImage(job.Trailer, job.PicturedCargo, job.CargoColor, returnNull);
    }
}
