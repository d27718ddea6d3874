namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>How finely a figure is meshed: for close-ups, for a group on a stage, for the race, and for far down the course.</summary>
public enum FigureDetail { Fine, Medium, Near, Far }

public static class FigureDetails
{
    public const int Count = 4;

    extension(FigureDetail detail)
    {
        /// <summary>How far the mesh may stray from the true surface.</summary>
        public float Tolerance => detail switch
        {
            FigureDetail.Fine => 0.0016f,
            FigureDetail.Medium => 0.005f,
            FigureDetail.Near => 0.016f,
            _ => 0.05f,
        };
    }
}
