namespace Kitchen.Content;

/// <summary>Opens the output so far as the game's <see cref="Assets"/>, rid of the leftovers of earlier builds.</summary>
public sealed class MountStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        build.RemoveStaleOutputs();
        Startup.RegisterContentTypes();
        Assets.Root = build.Folders.Output;
    }
}
