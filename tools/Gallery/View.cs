using System.IO.Enumeration;
using System.Reflection;

namespace Brackenrow.Gallery;

/// <summary>A method marked with <see cref="ViewAttribute"/>.</summary>
internal sealed record View(string Name, bool EmptyStage, bool IsNewPlayer, Action<Studio> Arrange)
{
    public static IEnumerable<View> All =>
        from type in typeof(View).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = method.GetCustomAttribute<ViewAttribute>()
        where mark is not null
        orderby mark.Name
        select new View(mark.Name, mark.EmptyStage, mark.IsNewPlayer, method.CreateDelegate<Action<Studio>>());

    /// <summary>A pattern is a name, with * and ? as wildcards, or the first words of one.</summary>
    public bool Matches(string pattern) =>
        FileSystemName.MatchesSimpleExpression(pattern, Name) || FileSystemName.MatchesSimpleExpression($"{pattern}-*", Name);

    /// <summary>Uses up this process's one launch. Answers whether the log stayed free of errors.</summary>
    public bool Render(ShotOptions options)
    {
        using var launch = new ToolLaunch(options.Language);
        using var window = new GameWindow(visible: false, (Screen.Width / 2, Screen.Height / 2));
        var studio = new Studio(Name, launch, new Renderer(window.Gl, options.Quality), options);
        if (!EmptyStage)
        {
            ToolLaunch.LaunchGame(IsNewPlayer);
            studio.RunFor(CameraRig.OpeningSeconds);
        }

        Arrange(studio);
        if (!studio.HasShot)
            studio.Shoot();

        return !launch.HasErrors;
    }
}
