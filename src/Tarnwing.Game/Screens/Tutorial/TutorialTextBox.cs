namespace Corvane.Screens;

/// <summary>What one tutorial step says, and where its box and its arrow go.</summary>
/// <remarks>The arrow is placed on the target's rectangle. The box is placed across the screen and, up and down, from
/// the target's edge that its pivot names: its bottom for a box that hangs under it, its top for one above it, or its
/// middle, so that the box follows the target when the page shifts.</remarks>
public sealed record TutorialTextBox(string localizationKey, Widget currentBoxRectTransform, Widget currentArrowRectTransform);
