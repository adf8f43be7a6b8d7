namespace Pordel.Camping.Level7;

public enum ItemColorsEnum { HONG, DO }

public enum ItemTrongThungDoTypeEnum { CHUONG, BONG, SAO, NON, TAT, NO }

public static class ItemColors
{
    public const string HONG = "HONG", DO = "DO";
}

/// <summary>The two box bases: a colour, the box picture, and the six parts in the box and on a lane.</summary>
public sealed class ThungDoSO
{
    public required List<ThungDoBase> thungDoBaseList;

    /// <summary>A box base; the parts in the box and on a lane, each in the order of <see cref="ItemTrongThungDoTypeEnum"/>.</summary>
    public sealed record ThungDoBase(ItemColorsEnum ItemColorsEnum, Picture thungDo, Picture[] inBox, Picture[] onBoard)
    {
        public Picture chuong => inBox[0];
        public Picture bong => inBox[1];
        public Picture sao => inBox[2];
        public Picture non => inBox[3];
        public Picture tat => inBox[4];
        public Picture no => inBox[5];
        public Picture chuongOnBoard => onBoard[0];
        public Picture bongOnBoard => onBoard[1];
        public Picture saoOnBoard => onBoard[2];
        public Picture nonOnBoard => onBoard[3];
        public Picture tatOnBoard => onBoard[4];
        public Picture noOnBoard => onBoard[5];
    }
}

/// <summary>A part still to sort.</summary>
public sealed record ThungDoPrefs(ItemColorsEnum Color, ItemTrongThungDoTypeEnum Type, Picture ItemSprite);
