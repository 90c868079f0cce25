/*
 * Throws random clicks, drags, keys, screen sizes, pauses and frame times at one session until
 * enough game time has passed. After each act it steps the session, checks the balances and, if
 * the game has stood still too long, tries to click its way out. Two handlers on Stepped keep the
 * clocks: one adds up the run's length, the other the current standstill. A StuckException from
 * anywhere in this ends the run, which still reports its figures.
 */
using Engine.Input;
using Engine.UI;
using Game.Data.Player.Persistence;
using Game.Data.Player.Services;
using Game.Loaders;

namespace Playtest.Commands;

/// <summary>Mistreats the game at random, and watches that it never breaks, freezes or spoils its save.</summary>
internal sealed class MonkeyCommand(Session session, Random random)
{
    /// <summary>Longer than the game ever stands still by itself.</summary>
    private const float LongestStandstillSeconds = 30;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Seconds of unbroken standstill, kept by WatchTheClock; a single moving frame sets it back to
    /// 0.
    /// </summary>
    private float stillFor;

    private Hands Hands => session.Hands;

    private bool StandsStill => Frame.TimeScale == 0 || session.IsCovered;

    public static Report Run(int seed, int minutes)
    {
        using var session = new Session(seed);
        var (raids, seconds, isStuck) = (0, 0.0, false);
        // Hooked up before the first wait, so that the raid the session opens with is counted too.
        session.Loop.Scenes.SceneLoaded += scene => raids += scene.Name == SceneNames.Game ? 1 : 0;
        // Adds up simulated time, so the length of a run does not depend on the machine's speed.
        session.Stepped += () => seconds += session.FrameTime;
        var monkey = new MonkeyCommand(session, new Random(seed));
        try
        {
            session.WaitForScene(SceneNames.Game);
            // Joins only after the first raid has loaded, so that first load does not count as a
            // standstill.
            session.Stepped += monkey.WatchTheClock;
            while (seconds < minutes * 60)
                monkey.Act();
        }
        catch (StuckException stuck)
        {
            isStuck = true;
            Console.Error.WriteLine($"Stuck after {seconds:0} seconds. {stuck.Message}");
        }

        var figures = new { Minutes = (int)(seconds / 60), Raids = raids, session.Criticals, Stuck = isStuck ? 1 : 0 };
        return new Report(figures, Failed: isStuck || session.Criticals > 0);
    }

    private void Act()
    {
        session.FrameTime = random.Chance(0.7f) ? random.Range(0.008f, 0.034f) : random.Range(0.001f, 0.25f);
        // The limits are cumulative: below 30 is 30 in 100, from 30 to 39 another 10, and 84 to 99
        // leaves 16 for waiting. The actions draw from the same generator, so an added or
        // reordered draw changes all that follows for a given seed.
        Action act = random.Next(100) switch
        {
            < 30 => () => Hands.Click(SomePoint()),
            < 40 => () => DoubleClick(SomePoint()),
            < 52 => () => Hands.Drag(SomePoint(), SomePoint()),
            < 54 => () => Hands.PickUpAndCarry(SomePoint(), SomePoint()),
            < 57 => () => session.Loop.Input.Scroll(random.Range(-3, 3)),
            < 80 => () => session.Loop.Input.SetKey(Keys[random.Next(Keys.Length)], random.Chance(0.5f)),
            < 82 => () => session.Loop.ScreenSize = new Vector2(random.Next(960, 3841), random.Next(540, 2161)),
            < 84 => Pause,
            _ => () => session.Wait(random.Range(0, 3)),
        };
        act();
        // Lets input that was only set take effect, and moves the time on even when the act took
        // none, which the loop in Run needs in order to end.
        session.Step();

        CheckTheSave();
        if (stillFor > LongestStandstillSeconds)
            TryEveryButton();
    }

    private void WatchTheClock() => stillFor = StandsStill ? stillFor + session.FrameTime : 0;

    // Half of the time it aims at something, or it would rarely get past a window.
    private Vector2 SomePoint()
    {
        var anywhere = session.Loop.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());
        return random.Chance(0.5f) && SomeButton() is { } button ? button.Widget.ScreenRect.Center : anywhere;
    }

    private Button? SomeButton()
    {
        var buttons = session.Loop.Scenes.FindAll<Button>().ToArray();
        // Shuffled so that the first button within reach is a random one, and reach is tested no
        // further than needed.
        random.Shuffle(buttons);
        return buttons.FirstOrDefault(Hands.CanReach);
    }

    private void DoubleClick(Vector2 point)
    {
        Hands.Click(point);
        Hands.Click(point);
    }

    private void Pause()
    {
        session.Loop.IsPaused = true;
        session.Step();
        // The clock jumps while the loop is paused, as when a player leaves the game and comes
        // back up to two hours later.
        session.Clock.UtcNow += TimeSpan.FromHours(random.Range(0, 2));
        session.Loop.IsPaused = false;
    }

    private void CheckTheSave()
    {
        var saved = SaveCodec.Decode(session.Storage.Read(SaveFile.Name)) ?? throw new StuckException("The save is empty.");
        // Looks at the stored save and at the data in memory, since either may hold a balance that
        // the other does not have yet.
        foreach (var wallet in new[] { saved.Currency, session.Get<PlayerDataStore>().Loaded.Currency })
        {
            if (wallet is { Soft: < 0 } or { Hard: < 0 } or { Hostages: < 0 })
                throw new StuckException("A balance has gone below 0.");
        }
    }

    private void TryEveryButton()
    {
        const int Tries = 40;
        // Lets go of anything still held from an earlier act, which could get in the way of the
        // clicks.
        Hands.Release();
        // Gives a button a second to work before trying another. WatchTheClock ends the loop by
        // resetting the count as soon as time moves; after 40 tries the game counts as stuck.
        for (var tried = 0; stillFor > LongestStandstillSeconds; tried++)
        {
            if (tried == Tries)
                throw new StuckException(
                    $"{(session.IsCovered ? "The cover stays" : "Time stands still")}, and no button ends it.");
            if (SomeButton() is { } button)
                Hands.Click(button.Widget.ScreenRect.Center);
            session.Wait(1);
        }
    }
}
