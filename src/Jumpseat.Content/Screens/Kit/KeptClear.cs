namespace Jumpseat.Content;

/// <summary>Marks a card that passing messages must not cover while it is in view, such as a dialog with its title.</summary>
public sealed class KeptClear : Listed<KeptClear>;
