namespace Corvane.Screens;

/// <summary>What one tutorial step says, and where its box and its arrow go.</summary>
public sealed record TutorialTextBox(string localizationKey, Widget currentBoxRectTransform, Widget currentArrowRectTransform);
