namespace Bramli.Engine;

/// <summary>A part of a parsed page. Blocks stand one below the other.</summary>
abstract record PageBlock;

/// <summary>An element that holds other blocks. The body is one.</summary>
sealed record BoxBlock(PageStyle Style, IReadOnlyList<PageBlock> Children) : PageBlock;

/// <summary>A heading, a paragraph or, with an address to go to, a link.</summary>
sealed record TextBlock(PageStyle Style, string Text, string? Link) : PageBlock;

sealed record VideoBlock(string Url, string? Poster) : PageBlock;
