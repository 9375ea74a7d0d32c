namespace Brimbolt.Content;

// TODO remove once the project has a real type.
public static class ContentMarker;
