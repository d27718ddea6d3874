namespace Zor.Game.Race.Director;

/// <summary>A finisher on the podium. Its position in the finish list is not its pedestal when someone ahead has left.</summary>
public sealed record ResultInfo(string mId, string mCustomize, COLOR mColor, int Position);
