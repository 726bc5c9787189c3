/*
 * Two commands draw animations as sheets of ten frames a row, one for a rig's clips and one for
 * particle effects. Each passes its arguments through Run to a worker as an array of strings, in
 * which the file and the background come first and the command's own values follow. The drawing
 * method then calls SetStage for a camera and a coloured backdrop, collects frames with TakeFrame
 * and saves one sheet.
 */
using System.CommandLine;
using System.IO.Enumeration;

namespace Kitchen.Playtest;

/// <summary>Shows an author rig clips and effects as rows of evenly spaced frames; the rows' names go to the console.</summary>
internal static class StripVerbs
{
    private const int Frames = 10;
    private const float FrameWidth = 170;
    private const float LongestEffect = 4;

    private static readonly Argument<FileInfo> File = new("FILE") { Description = "The PNG to write." };

    private static readonly Option<string> Background = new("--background")
    {
        Description = "The colour behind the frames.",
        DefaultValueFactory = _ => "3c335f",
    };

    public static Command CreateRig()
    {
        var name = new Argument<string>("NAME") { Description = "The rig's file below content/rigs, without its extension." };
        var skin = new Option<string>("--skin") { Description = "The skin to wear.", DefaultValueFactory = _ => "" };
        var verb =
            new Command("rig", "Saves a row of frames for each clip of a rig.") { name, File, Verb.Only, skin, Background };
        verb.SetAction(
            command => Run(command, DrawRig, command.GetValue(name)!, command.GetValue(skin)!, command.GetValue(Verb.Only)!));
        return verb;
    }

    public static Command CreateEffect()
    {
        var paths =
            new Argument<string>("PATHS") { Description = "Templates such as Effects/Leaves; commas part several." };
        var size = new Option<float>("--size") { Description = "The pixels that a frame spans.", DefaultValueFactory = _ => 400 };
        var verb = new Command("effect", "Saves a row of frames for each effect.") { paths, File, size, Background };
        verb.SetAction(command => Run(command, DrawEffects, command.GetValue(paths)!, $"{command.GetValue(size)}"));
        return verb;
    }

    private static async Task<int> Run(ParseResult command, Action<string[]> draw, params string[] arguments)
    {
        // DrawRig and DrawEffects read this array by position: 0 is the file, 1 the background,
        // and their own arguments start at 2. A new shared value in front would shift them all.
        string[] job = [command.GetValue(File)!.FullName, command.GetValue(Background)!, .. arguments];
        var options = new GameOptionsAttribute { Seed = command.GetValue(Verb.Seed) };
        return Verb.Summarise(await Verb.RunAllAsync([arguments[0]], _ => Worker.RunAsync(draw, job, options)), "pictures");
    }

    private static void DrawRig(string[] job)
    {
        var (file, name, skin, only) = (job[0], job[2], job[3], job[4]);
        SetStage(job[1]);
        var rig = new Node(name).Add<Rig>();
        rig.Data = RigData.Load(name);
        if (skin.Length > 0)
            rig.Skin = skin;

        var clips = rig.Data.Clips.Values.Where(clip => FileSystemName.MatchesSimpleExpression($"*{only}*", clip.Name)).ToList();
        // A first pass through the clips only measures, so that one frame size and centre suit all
        // of them and the rows can be compared. If no clip matches, DefaultIfEmpty supplies an
        // empty rectangle, without which Aggregate would throw.
        var extent = clips.SelectMany(clip => Sample(rig, clip, () => rig.LocalRect))
            .DefaultIfEmpty()
            .Aggregate((a, b) => a.Union(b));
        // Moves the middle of the measured area to the origin, where the frames are centred.
        rig.Node.Position = -extent.Center.WithZ(0);
        // The longer side in canvas pixels plus 5%, since frames are square; kept between 20 and
        // the canvas height, so that an empty extent still gives a usable size.
        var span = Math.Clamp(MathF.Max(extent.Width, extent.Height) * Canvas.PixelsPerUnit * 1.05f, 20, Canvas.Height);

        clips.ForEach(clip => Console.WriteLine($"{clip.Name}: {clip.Length:0.##} s"));
        Picture.Sheet([.. clips.SelectMany(clip => Sample(rig, clip, () => TakeFrame(span)))], Frames).Save(file);
    }

    /// <summary>
    /// Lazy: look runs while the caller enumerates, and the rig moves on only when the next frame
    /// is asked for. The clips must therefore be enumerated one after another, as SelectMany does.
    /// Ten frames have nine gaps, so a clip of 1.8 s is seen at 0, 0.2 and so on up to 1.8, both
    /// ends included.
    /// </summary>
    private static IEnumerable<T> Sample<T>(Rig rig, RigClip clip, Func<T> look)
    {
        rig.Clear();
        rig.Play(clip.Name);
        for (var frame = 0; frame < Frames; frame++)
        {
            yield return look();
            rig.Animate(clip.Length / (Frames - 1));
        }
    }

    private static void DrawEffects(string[] job)
    {
        SetStage(job[1]);
        List<Picture> frames = [];
        foreach (var path in job[2].Split(','))
        {
            var root = Template.Load(path).Instantiate();
            (root.Position, root.LocalScale) = (Vector3.Zero, Vector3.One);
            var emitters = root.GetAll<ParticleEmitter>();
            // The time until an emitter's last particle has gone. With delay 0.5, duration 1 and a
            // longest lifetime of 2 it is 3.5 s, or 2.5 s when the rate is zero and the duration
            // does not count. The slowest emitter decides, up to LongestEffect.
            var seconds = emitters.Select(each => each.Delay + (each.Rate > 0 ? each.Duration : 0) + each.Lifetime.Max)
                .DefaultIfEmpty()
                .Max();
            seconds = MathF.Min(seconds, LongestEffect);
            emitters.ForEach(emitter => emitter.Play());
            for (var frame = 0; frame < Frames; frame++)
            {
                // Dividing by eleven and running before each picture leaves out both the start and
                // the end, where there may be little to see: an effect of 3.3 s is shown from 0.3
                // s to 3 s.
                RunFor(seconds / (Frames + 1));
                frames.Add(TakeFrame(float.Parse(job[3])));
            }

            Console.WriteLine($"{path}: {seconds:0.##} s");
            // Removed at once, so that its particles do not show in the next effect's row.
            root.DestroyNow();
        }

        Picture.Sheet(frames, Frames).Save(job[0]);
    }

    private static void SetStage(string background)
    {
        Startup.RegisterContentTypes();
        var backdrop = AddCamera().Node.Add<SpriteRenderer>();
        (backdrop.Sprite, backdrop.Color, backdrop.SortingOrder) =
            (Sprite.White, Color.Read(new DataNode(background)), sbyte.MinValue);
        // Stretches the white sprite over the whole canvas, converted from pixels to world units;
        // the lowest sorting order above keeps it behind the rig or effect.
        backdrop.Scale = (Canvas.Size / Canvas.PixelsPerUnit).WithZ(1);
    }

    /// <summary>
    /// Cuts a square of span canvas pixels from the middle and scales it to 170 pixels, so a span
    /// of 400 gives a scale of 0.425.
    /// </summary>
    private static Picture TakeFrame(float span) =>
        TakePicture(FrameWidth / span, Rect.Around(Canvas.Size / 2, new Vector2(span)));
}
