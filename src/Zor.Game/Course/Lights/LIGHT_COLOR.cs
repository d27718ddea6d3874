namespace Zor.Game.Course.Lights;

/// <summary>The colours of the light sections; DEFAULT is the grey of a piece that shows none.</summary>
public enum LIGHT_COLOR { DEFAULT = -1, BLUE, PINK, YELLOW, COUNT }

/// <summary>The cycle of a light section: speeding up, shuffling, slowing down, resting.</summary>
public enum LIGHT_STATE { UNKNOW, SWITCH_TO_RANDOM, RANDOM, SWITCH_TO_PAUSE, PAUSE }

/// <summary>The order and the look of the light colours.</summary>
public static class LightColors
{
    public const int Count = (int)LIGHT_COLOR.COUNT;

    extension(LIGHT_COLOR color)
    {
        /// <summary>The colour that follows, round and round.</summary>
        public LIGHT_COLOR Next => (LIGHT_COLOR)(((int)color + 1) % Count);

        public Color Tint => color switch
        {
            LIGHT_COLOR.BLUE => Theme.Ocean,
            LIGHT_COLOR.PINK => Theme.Candy,
            LIGHT_COLOR.YELLOW => Theme.Sun,
            _ => Theme.Stone.Darker(0.2f),
        };
    }
}
