namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>
/// How finely a figure is meshed: for close-ups, for a group on a stage, for the race close by and in the pack, and for far down the
/// course.
/// </summary>
public enum FigureDetail { Fine, Medium, Near, Pack, Far }

public static class FigureDetails
{
    extension(FigureDetail detail)
    {
        /// <summary>How far the mesh may stray from the true surface.</summary>
        public float Tolerance => detail switch
        {
            FigureDetail.Fine => 0.0016f,
            FigureDetail.Medium => 0.005f,
            FigureDetail.Near => 0.016f,
            FigureDetail.Pack => 0.03f,
            _ => 0.06f,
        };

        /// <summary>One step coarser for each level of detail that a mesh is below its finest.</summary>
        public FigureDetail CoarsenedFor(MeshBuilder builder)
        {
            var steps = (int)MathF.Ceiling(-MathF.Log2(builder.Detail));
            // Figures on show stand still to be looked at, and there are few of them, so they coarsen half as fast.
            if (detail == FigureDetail.Fine) steps = (steps + 1) / 2;
            return (FigureDetail)Math.Min((int)detail + steps, (int)FigureDetail.Far);
        }
    }
}
