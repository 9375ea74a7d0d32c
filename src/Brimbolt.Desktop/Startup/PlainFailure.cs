namespace Brimbolt.Desktop;

/// <summary>Ends the program with its message: one sentence for the player, and no stack trace.</summary>
internal sealed class PlainFailure(string sentence) : Exception(sentence);
