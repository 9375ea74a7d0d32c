namespace Brimbolt.Engine;

// TODO remove once the project has a real type.
public static class EngineMarker;
