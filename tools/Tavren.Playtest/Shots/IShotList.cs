namespace Tavren.Playtest.Shots;

/// <summary>Screens to photograph. A class called FooShots is the list "foo"; there is no list of lists to add it to.</summary>
internal interface IShotList
{
    void Take(Studio studio);
}
