/*
 * Builds the command that saves a picture of one template as a PNG. Its action packs the arguments
 * into strings and passes Take to Worker.RunAsync inside Verb.RunAllAsync, so the progress line,
 * the summary and the exit code come from the shared helpers. Take reads the same array by
 * position, starts the game, hides what that shows, and then sets up its own camera, backdrop and
 * copy of the template.
 */
using System.CommandLine;

namespace Kitchen.Playtest;

/// <summary>Shows an author one template, alone in the middle of the canvas.</summary>
internal static class TemplateVerb
{
    private static readonly Color Backdrop = new(0.36f, 0.42f, 0.48f);

    public static Command Create()
    {
        var path = new Argument<string>("PATH") { Description = "The template's resource path, such as UI/Popup/SettingsPopup." };
        var file = new Argument<FileInfo>("FILE") { Description = "The PNG to write." };
        var seconds = new Option<float>("--after") { Description = "Seconds to run before the picture is taken." };
        var verb = new Command("template", "Saves a picture of one template.") { path, file, seconds, ShotsVerb.Scale };
        verb.SetAction(async command =>
        {
            var (name, picture) = (command.GetRequiredValue(path), command.GetRequiredValue(file).FullName);
            // The order here is the order in which Take unpacks the array, so change both
            // together. Without --after the seconds are 0.
            string[] job = [name, picture, $"{command.GetValue(ShotsVerb.Scale)}", $"{command.GetValue(seconds)}"];
            var options = new GameOptionsAttribute { Seed = command.GetValue(Verb.Seed) };
            var results = await Verb.RunAllAsync([name], _ => Worker.RunAsync(Take, job, options));
            return Verb.Summarise(results, "pictures");
        });
        return verb;
    }

    private static void Take(string[] job)
    {
        var (path, file, scale, seconds) = (job[0], job[1], float.Parse(job[2]), job[3]);

        // The game's managers stay, since components may need them; its screens and cameras do not show.
        StartGame();
        // This has to run before the backdrop and the copy exist, or it would hide them too.
        foreach (var renderer in Node.Roots.SelectMany(root => root.GetAll<Renderer>()))
            renderer.Enabled = false;
        foreach (var camera in Camera.All)
            camera.CullingMask = 0;

        var backdrop = AddCamera().Node.Add<SpriteRenderer>();
        (backdrop.Sprite, backdrop.Color, backdrop.SortingOrder) = (Sprite.White, Backdrop, sbyte.MinValue);
        backdrop.Scale = (Canvas.Size / Canvas.PixelsPerUnit).WithZ(1);

        // The copy stays inactive until it is in place, so its components first wake at the final
        // position.
        var copy = Template.Load(path).InstantiateInactive();
        copy.LocalPosition = Vector3.Zero;
        copy.SetActive(true);
        RunFor(float.Parse(seconds));
        SavePicture(file, scale);
    }
}
