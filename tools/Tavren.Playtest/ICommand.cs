namespace Tavren.Playtest;

/// <summary>Something the tool can do. A class called FooCommand is the command "foo"; there is no list to add it to.</summary>
internal interface ICommand
{
    /// <summary>What may follow the name, such as "DIR [--size 540x960]". An option that is not named here is refused.</summary>
    string Usage { get; }

    /// <summary>Gives the exit code.</summary>
    int Run(Options options);
}
