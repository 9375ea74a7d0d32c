/*
 * Goes through the paths in StartupResources.All and reports, under one heading, each for which
 * Exists finds nothing.
 */
namespace Brimbolt.Tools;

/// <summary>Everything that start-up loads exists.</summary>
internal sealed class StartupCheck : ContentCheck
{
    protected override void Run() => At(nameof(StartupResources), () =>
    {
        foreach (var path in StartupResources.All.Select(resource => resource.Path))
        {
            Expect(Exists(path), $"there is no {path}");
        }
    });
}
