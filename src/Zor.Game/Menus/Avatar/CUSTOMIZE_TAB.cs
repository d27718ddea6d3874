namespace Zor.Game.Menus.Avatar;

/// <summary>The tabs of the wardrobe. Each head has a hair tab of its own.</summary>
public enum CUSTOMIZE_TAB
{
    HEAD, HAIR_GENERIC_PLAIN, EYES, SKIN, TOP, BOT,
    HAIR_GENERIC_FEMALE, HAIR_GENERIC_MALE, HAIR_GREEN_REBEL, HAIR_RAD_PUNK, HAIR_ACADEMIC, HAIR_HIP_HOP, HAIR_FROG, HAIR_AUSTRONAULT,
    HAIR_QZ_STYLE1, HAIR_QZ_STYLE2, HAIR_QZ_STYLE3, HAIR_QZ_STYLE4, HAIR_QZ_STYLE5, HAIR_QZ_STYLE6, HAIR_QZ_STYLE7, HAIR_QZ_STYLE8,
    CAR, SEASONAL, COUNT,
}

/// <summary>How tabs, heads and the categories of the profile correspond.</summary>
public static class CustomizeTabs
{
    /// <summary>The heads of the hair tabs that follow the first, in tab order.</summary>
    private static readonly string[] LaterHeads =
        [
            Define.HEAD_GENERIC_FEMALE,
            Define.HEAD_GENERIC_MALE,
            .. Define.LIST_HEAD_GENERIC.SkipWhile(head => head != Define.HEAD_GREEN_REBEL),
        ];

    public static CUSTOMIZE_TAB HairTabOf(string? head) =>
        Array.IndexOf(LaterHeads, head) is var index and >= 0
            ? CUSTOMIZE_TAB.HAIR_GENERIC_FEMALE + index
            : CUSTOMIZE_TAB.HAIR_GENERIC_PLAIN;

    /// <summary>The one tab of each category that applies while a head is worn, in the order that the wardrobe shows them.</summary>
    public static CUSTOMIZE_TAB[] ForHead(string? head) =>
    [
        CUSTOMIZE_TAB.HEAD, HairTabOf(head), CUSTOMIZE_TAB.EYES, CUSTOMIZE_TAB.SKIN,
        CUSTOMIZE_TAB.TOP, CUSTOMIZE_TAB.BOT, CUSTOMIZE_TAB.CAR, CUSTOMIZE_TAB.SEASONAL,
    ];

    extension(CUSTOMIZE_TAB tab)
    {
        public CATEGORY Category => tab switch
        {
            CUSTOMIZE_TAB.EYES => CATEGORY.EYE,
            CUSTOMIZE_TAB.SKIN => CATEGORY.SKIN,
            CUSTOMIZE_TAB.TOP => CATEGORY.TOP,
            CUSTOMIZE_TAB.BOT => CATEGORY.BOTTOM,
            CUSTOMIZE_TAB.CAR => CATEGORY.CAR,
            CUSTOMIZE_TAB.SEASONAL => CATEGORY.SEASONAL,
            > CUSTOMIZE_TAB.HEAD and < CUSTOMIZE_TAB.COUNT => CATEGORY.HAIR,
            _ => CATEGORY.HEAD,
        };

        /// <summary>The head that a hair tab belongs to; the plain one for any other tab.</summary>
        public string Head => LaterHeads.ElementAtOrDefault(tab - CUSTOMIZE_TAB.HAIR_GENERIC_FEMALE) ?? Define.HEAD_GENERIC_PLAIN;
    }
}
