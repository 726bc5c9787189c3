/*
 * Compiles a one-day story on a small location and checks the faults it reports, the dialogue it
 * writes and the translation of its lines. Most tests take the sound script in Day and replace one
 * phrase, so the replacement is the only cause of an error. CompileStory writes the art, location
 * and story sources, then runs their steps in that order. It returns the build, so that a test can
 * run a further step on it.
 */
using Kitchen.Content;
using Kitchen.Content.Locations;
using Kitchen.Content.Story;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.World;

namespace Kitchen.Tests.Content;

/// <summary>Compiles a tiny story on a tiny location, with the game's own cast and effects.</summary>
public sealed class StoryStepTests : CompilerTest
{
    /// <summary>
    /// The expected line numbers count from the rewards line as 1: setup is 5, opening 7, task 1 is
    /// 9 with its stage on 10 and its step on 12, task 2 is 13 with its stage on 14. Adding or
    /// removing a line here shifts them. Orvane, Selmira, Tamsk and Perrow are gathered in task 1
    /// so that cases can use them there.
    /// </summary>
    private const string Day = """
        rewards Coin 5
        greeting default
          cast Saffrona
          gather middle Saffrona
        setup
          gather middle Saffrona
        opening
          Saffrona: Morning.
        task 1 "Tidy up" junk
          stage 1
            gather middle Saffrona Orvane Selmira Tamsk Perrow
            clear junk
        task 2 "Mend it" seat
          stage 1
            gather middle Saffrona
            repair seat
        """;

    [Theory]
    [InlineData("clear junk", "clear sofa", 12, "no group 'sofa'")]
    [InlineData("clear junk", "Brisca does Wave", 12, "must be placed")]
    [InlineData("clear junk", "Brisca at middle", 12, "has left this scene")]
    [InlineData("clear junk", "Orvane does Juggle", 12, "'Juggle' is not one of")]
    [InlineData("clear junk", "Orvane smug: Yes.", 12, "'smug' is not one of")]
    [InlineData("clear junk", "Orvane: <b>Yes.", 12, "no markup")]
    [InlineData("clear junk", "glide middle 1.5", 12, "from 0 to 1")]
    [InlineData("clear junk", "effect BonusHint at middle", 12, "ends by itself")]
    [InlineData("clear junk", "Saffrona approaches 1", 12, "can do here")]
    [InlineData("clear junk", "Orvane loops Work", 10, "nothing stops")]
    [InlineData("clear junk", "Orvane walks middle & Orvane does Wave", 10, "the body of Orvane")]
    [InlineData("clear junk", "Orvane walks seat", 10, "would stand in 'crate' of 'seat'")]
    [InlineData("clear junk", "Orvane: Bye.\n      Tamsk leaves", 10, "Skip drops")]
    [InlineData("clear junk", "afterwards\n      wait 1 then Orvane walks middle", 10, "closing steps")]
    [InlineData("clear junk", "only-after 9", 10, "no task d1_t9")]
    [InlineData("clear junk", "shake lamp", 10, "may not be there")]
    [InlineData("clear junk", "build junk", 10, "is there already")]
    [InlineData("clear junk", "build lamp", 10, "chosen or matched")]
    [InlineData("clear junk", "match lamp to seat", 10, "cannot match")]
    [InlineData("clear junk", "repair junk", 10, "is not broken")]
    [InlineData("repair seat", "repair seat & glide middle", 14, "at the same time")]
    [InlineData("repair seat", "repair seat\n    choose lamp", 14, "one picker")]
    [InlineData("Saffrona: Morning.", "pause 1\n  choose lamp", 7, "picker in an opening")]
    [InlineData("setup\n", "setup\n  pause 1\n", 5, "nothing waits for a set-up")]
    [InlineData("Coin 5", "Stars 5", 1, "no stars")]
    [InlineData("\"Mend it\" seat", "\"Mend it\" seat after nothing", 1, "after all the others")]
    [InlineData("task 2", "task 3", 13, "this is task 2")]
    [InlineData("greeting default", "greeting 1", 1, "greeting default")]
    public void AFaultIsBlamedOnItsLineOrStage(string from, string to, int line, string message)
    {
        var error = Assert.Single(CompileStory(Day.Replace(from, to)).Errors);
        Assert.Equal(("content/story/France/day1.story", line), (error.File, error.Line));
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// The same script compiles cleanly for France. In USA its first day must also suit the
    /// lessons, and it fails at the day's head, the opening and the first task.
    /// </summary>
    [Fact]
    public void AFirstDayThatTheLessonsCannotFollowIsRefused()
    {
        var errors = CompileStory(Day, LocationId.USA).Errors;
        Assert.Equal([1, 7, 9], errors.Select(error => error.Line));
    }

    [Theory]
    [InlineData("4.5 7.4", 0)]
    [InlineData("2 7.6", 1)]
    public void TheLessonsBenchMustStandWhereTheLessonLooks(string at, int complaints)
    {
        var bench = $"USA_day1_bench: {{at: {at}, looks: [crate, crate, crate]}}";
        // The script has other faults in USA, so only complaints about the bench are counted.
        var errors = CompileStory(Day, LocationId.USA, bench).Errors;
        Assert.Equal(complaints, errors.Count(error => error.Message.Contains("something to press")));
    }

    [Fact]
    public void LinesGetTheirKeysAndPortraitsComeAndGoAsTheyAreNeeded()
    {
        // The first line has no indent because it takes over the four spaces before "clear junk";
        // the others bring their own four. The cards line is two deeper and so belongs to
        // Selmira's line above it.
        var build = CompileStory(Day.Replace("clear junk", """
            Perrow sad: Hello, {0}.
                Saffrona: Hello.
                Orvane happy, Saffrona angry: Hello.
                Tamsk: Hello.
                Selmira: Hello.
                  cards 2
            """));
        Assert.Empty(build.Errors);
        var day = Protobuf.Decode<Day>(File.ReadAllBytes(Path.Combine(Folders.Output, "Narrative/France/day1.bytes")));
        // Module 0 is the gather step, so the dialogue is module 1.
        var dialogue = day.Tasks[0].Stages[0].Modules[1].DialogModule!;
        var lines = dialogue.Speeches;

        // Perrow speaks first and starts with the emotion of that line, 2 for sad; the other two
        // start at 0.
        Assert.Equal(
            [(CharacterId.Orvane, 0), (CharacterId.Selmira, 0), (CharacterId.Perrow, 2)],
            dialogue.RightSpeakers.Select(each => (each.Speaker, (int)each.Emotion)));
        // The number is 2 because the opening's line already took dialog1 of task 1. The {0} in
        // the text becomes the player's name parameter.
        Assert.Equal(
            ("dialog_france_day1_task1_dialog2", SpeechParam.PlayerName), (lines[0].Message, lines[0].SpeechParams.Single()));
        // Those gathered at the right who are silent in the first line are hidden; Saffrona is not
        // among them.
        Assert.Equal([CharacterId.Orvane, CharacterId.Selmira, CharacterId.Tamsk], lines[0].HideSpeakers);
        Assert.Equal([1, 3], lines[2].EmotionSpeakers.Select(each => (int)each.Emotion));
        // Selmira's portrait returns just for her line, and Orvane's makes way for it.
        Assert.Equal(
            (CharacterId.Selmira, CharacterId.Orvane), (lines[4].ShowSpeakers.Single(), lines[4].HideSpeakers.Single()));
        Assert.Equal(["d1_t2"], lines[4].TaskIds);
    }

    [Fact]
    public void ATableTranslatesALineWhoseEnglishIsInTheScript()
    {
        const string Line = "dialog_france_day1_task1_dialog1";
        Write("texts/keys.txt", $"task_france_day1_task1\ntask_france_day1_task2\n{Line}");
        // The English column is left empty, so the "Morning." expected below can only come from
        // the script.
        Write("texts/french.csv", $",Key,English,French\n,{Line},,Bonjour.");
        var build = CompileStory(Day);

        // This must run on the same build, after the story step, to find the English lines that
        // step collected.
        build.Run(new TextStep());

        Assert.Empty(build.Errors);
        var table = File.ReadLines(Path.Combine(Folders.Output, "Localization/Localization.bytes"));
        Assert.Contains($",{Line},\"Morning.\",\"Bonjour.\"", table);
    }

    /// <summary>
    /// The defaults give a sound France. The groups differ on purpose: junk is there from the
    /// start, seat begins broken, and lamp has looks but is not there until chosen or matched. An
    /// extra group joins the same zone.
    /// </summary>
    private ContentBuild CompileStory(string day, LocationId location = LocationId.France, string extraGroup = "")
    {
        WriteSheet("days", $"<symbol id='{location}/1' viewBox='0 0 4 4'/>");
        Write("locations/colors.yaml", "red: f03c30");
        Write("locations/recipes/all.yaml", "crate: box 0 0 0 50 10 50 red");
        Write($"locations/{location}.yaml", $$"""
            borders: [0, 0, 6, 9]
            walkable: [0, 0, 6, 6]
            grass: [74bf4a, 90d05a]
            zones:
              - name: Yard
                open: true
                groups:
                  junk: {junk: crate 1 5}
                  seat: {at: 5 1, broken: crate, looks: [crate, crate, crate]}
                  lamp: {at: 1 1, looks: [crate, crate, crate]}
                  {{extraGroup}}
            """);
        Write($"story/{location}/spots.story", "spot middle 3 3");
        Write($"story/{location}/day1.story", day);

        // The steps run without Compiler.Compile here, so the content types are registered first.
        Startup.RegisterContentTypes();
        var build = new ContentBuild(Folders);
        build.Run(new ArtStep(), new LocationStep(), new StoryStep());
        return build;
    }
}
