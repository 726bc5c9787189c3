/*
 * Checks that a rig lacking a clip or event its view's code needs is reported at the template that
 * joins the two. Fire has no ActionDown clip; Late inherits Fire and adds the clip, but without
 * the MoveComplete event. The clip check runs last, after rigs and templates are compiled.
 */
using Kitchen.Content;

namespace Kitchen.Tests.Content;

public sealed class RigCheckTests : CompilerTest
{
    [Fact]
    public void ARigThatLacksWhatItsCodeWaitsForFailsTheBuildAtItsTemplate()
    {
        Write("rigs/Fire.yaml", "clips: {Init: hidden, Action: {events: 1=MoveComplete}, ActionUp: Action}");
        Write("rigs/Late.yaml", "use: Fire\nclips: {ActionDown: {length: 1}}");
        Write("templates/A.yaml", "BurnerFireView:\nRig: {data: Fire}");
        Write("templates/B.yaml", "BurnerFireView:\nRig: {data: Late}");

        var build = Compiler.Compile(
            Folders,
            new AtlasStep(),
            new DataStep<RigData>("rigs", RigData.Folder),
            new TemplateStep(),
            new MountStep(),
            new RigsHaveTheirClips());

        Assert.Collection(
            build.Errors.Select(error => error.ToString()),
            error => Assert.Matches(@"A\.yaml\(2\).*no clip 'ActionDown'", error),
            error => Assert.Matches(@"B\.yaml\(2\).*must fire MoveComplete in its clip 'ActionDown'", error));
    }
}
