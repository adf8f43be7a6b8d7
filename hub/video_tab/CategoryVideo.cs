namespace Main;

/// <summary>The Video tab's categories. A list and its button share an index and a name, which is the title without blanks.</summary>
/// <param name="AllCategory">Each holds a horizontal scroll view, and in that a grid for the tiles.</param>
/// <param name="ButtonCategory">The third child of each is its animated icon.</param>
public sealed record CategoryVideo(List<CanvasGroup> AllCategory, List<Button> ButtonCategory);
