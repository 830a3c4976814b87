using System.Collections;
using System.Globalization;
using Wanderer.Engine;
using Wanderer.Engine.Assets;
using Wanderer.Engine.Desktop;
using Wanderer.Engine.Platform;
using Wanderer.Game.Art;
using Wanderer.Game.Core;
using Wanderer.Game.Scene;

namespace Wanderer;

/// <summary>
/// The scene the executable runs: the game. For screenshots and checks, <c>--start NAME</c> types a
/// name and presses start once the character screen is up, <c>--page N</c> then turns to main page N,
/// and <c>--show WHAT</c> opens an information popup or shows toasts at the pointer (see <see cref="ShowScript"/>).
/// </summary>
public static class GameScreen
{
    /// <summary>Command-line keys of this file.</summary>
    public const string StartOption = "start", PageOption = "page", ShowOption = "show";

    /// <summary>Fills <paramref name="scene"/> with the game.</summary>
    public static void Build(Scene scene, DesktopOptions options, AppPaths paths, Settings settings)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(settings);
        if (options.ContentRoot is { } content)
        {
            scene.Resources = new DirectoryResourceStore(content);
        }

        scene.Sprites.Add(PictureGenerator.Shared);
        GameSceneBuilder.Build(scene, paths, DeviceId.GetOrCreate(paths));
        ShuKong.Shili.DuShezhi(settings);
        Game.Ui.YorunScript.Shili.DuShezhi(settings);
        Game.Ui.NewBehaviourScript.Shili.DuShezhi(settings);
        if (settings.Get(StartOption) is { } name)
        {
            int? page = settings.Get(PageOption) is { } p && int.TryParse(p, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : null;
            var script = scene.Root.CreateChild("Script").AddComponent<StartScript>();
            script.Name = name;
            script.Page = page;
            script.Show = settings.Get(ShowOption);
        }
    }

    /// <summary>Opens the sample <paramref name="what"/> (see <see cref="ShowScript"/>) in the running game.</summary>
    public static void RunShow(Scene scene, string what)
    {
        ArgumentNullException.ThrowIfNull(scene);
        scene.Root.CreateChild("Show").AddComponent<ShowRunner>().What = what;
    }

    private sealed class ShowRunner : Component
    {
        public string What = "";

        protected override void Start() => StartRoutine(ShowScript.Run(What));
    }

    /// <summary>Types the name, presses start and turns the page, as a player would.</summary>
    private sealed class StartScript : Component
    {
        public string Name = "";

        public int? Page;

        public string? Show;

        protected override void Start() => StartRoutine(Run());

        private IEnumerator Run()
        {
            yield return WaitFrame.Next;
            var shu = ShuKong.Shili;
            shu.MingShuru?.SetTextWithoutNotify(Name);
            Game.Ui.JianKong.Shili.KaiYou();
            yield return new WaitUntil(() => shu.Kaiyou is not { WanchengPan: false });
            if (Page is { } page)
            {
                Game.Ui.JianKong.Shili.GaiShezhiYe(page);
            }

            if (Show is { } show)
            {
                yield return new WaitSeconds(0.5);
                yield return ShowScript.Run(show);
            }
        }
    }
}
