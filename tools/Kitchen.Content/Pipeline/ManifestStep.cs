namespace Kitchen.Content;

/// <summary>Records a checksum of everything that the steps before it wrote, for the game to verify at launch.</summary>
public sealed class ManifestStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        var files = ContentFolders.List(build.Folders.Output).Where(build.HasWritten).ToList();
        build.Write(ContentManifest.FileName, ContentManifest.Write(build.Folders.Output, files));
    }
}
