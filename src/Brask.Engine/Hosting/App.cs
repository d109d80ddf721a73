using System.Globalization;
using Brask.Engine.Animation;
using Brask.Engine.Art;
using Brask.Engine.Diagnostics;
using Brask.Engine.Input;
using Brask.Engine.Interface;
using Brask.Engine.Languages;
using Brask.Engine.Loading;
using Brask.Engine.Mathematics;
using Brask.Engine.Objects;
using Brask.Engine.Rendering;
using Brask.Engine.Saving;
using Brask.Engine.Sound;
using Brask.Engine.Text;
using Brask.Engine.Time;
using Brask.Engine.Tweening;
using Brask.Engine.Waiting;

namespace Brask.Engine.Hosting;

/// <summary>The running game: its launch and its frame. The host calls these from one thread at a time.</summary>
public static class App
{
    /// <summary>Raised with true in the first frame and on every return, and with false on going to the background.</summary>
    public static event Action<bool>? ForegroundChanged;

    public static GameDefinition Game { get; private set; } = null!;

    public static Platform Platform { get; private set; } = null!;

    static bool launching;

    /// <summary>Frames a second that the host aims for; 0 or less leaves it to the display.</summary>
    public static int TargetFrameRate { get; private set; }

    public static bool VerticalSync { get; private set; } = true;

    /// <summary>Halves the detail of the art this many times, for machines with little memory.</summary>
    public static int ArtDetailLimit => Painter.DetailLimit;

    /// <summary>
    /// Runs the game's launch hooks. A process that launches twice calls <see cref="LaunchState.Reset"/> first.
    /// </summary>
    /// <exception cref="AssetException">A launch hook could not read what it needs.</exception>
    public static void Launch(GameDefinition game, Platform platform)
    {
        (Game, Platform, Log.Sink) = (game, platform, platform.Log);
        Clock.Launch(platform.Time);
        Settings.Launch(platform.Storage);
        Audio.Launch(platform.Sounds);
        Assets.Launch([.. game.Assemblies], game.AssetRoot, [.. game.AddressPrefixes]);
        Assets.Read(Drawing.Sprite);
        Assets.Read(address => Drawing.At(address).Figure);
        Assets.Read(MotionSet.At);
        Scenes.Builder = Assets.BuildScene;
        Localization.FirstLanguage = game.Language;
        SortedRenderer.Layers = [.. game.SortingLayers];
        TextBlock.IconSheet = game.IconSheet;
        SynchronizationContext.SetSynchronizationContext(FrameScheduler.Active);
        CultureInfo.CurrentCulture = Localization.Culture;
        Rng.Seed(platform.Seed);
        launching = true;
        try
        {
            Catalog.RunLaunchHooks();
        }
        finally
        {
            launching = false;
        }
        SetForeground(true);
        Layouts.Update();
    }

    /// <summary>How the host is to show the game. Only a launch hook chooses it, so that nothing later overrides it.</summary>
    public static void ChooseDisplay(int targetFrameRate, bool verticalSync = true, int artDetailLimit = 0)
    {
        if (!launching)
        {
            Log.Error("The display is chosen at launch, and only then.");
            return;
        }

        (TargetFrameRate, VerticalSync, Painter.DetailLimit) = (targetFrameRate, verticalSync, artDetailLimit);
    }

    /// <summary>One frame, without drawing it.</summary>
    public static void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        Pointer.Deliver();
        Lifecycle.StartPending();
        while (Clock.TakeFixedStep())
        {
            Lifecycle.FixedStep.Run();
            Tweens.Update(fixedStep: true);
        }

        Lifecycle.Frame.Run();
        FrameScheduler.Active.Run();
        Routine.RunAll();
        Tweens.Update(fixedStep: false);
        Lifecycle.Animate.Run();
        Lifecycle.Simulate.Run();
        Lifecycle.LateFrame.Run();
        Lifecycle.DestroyPending();
        Layouts.Update();
        Audio.Update();
        Settings.SaveChanges();
    }

    public static void SetForeground(bool inForeground) =>
        FrameScheduler.Active.Post(_ => ForegroundChanged?.Invoke(inForeground), null);
}
