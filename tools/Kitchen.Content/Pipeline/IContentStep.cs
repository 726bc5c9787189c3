namespace Kitchen.Content;

/// <summary>One stage of the content build: it compiles a kind of source, or checks a rule over what was compiled.</summary>
public interface IContentStep
{
    /// <summary>Reports faults through the build, or by throwing a <see cref="ContentException"/>.</summary>
    void Run(ContentBuild build);
}
