using GymHub.Engine;

namespace GymHub.Game.HorizontalBar;

/// <summary>The made-up players' names, authored as one text of names separated by ":".</summary>
[ExecutionOrder(-90)]
public sealed class NamesControl : Component
{
    public static NamesControl? instance;

    public List<string> namesList = new();
    public string names = "";

    public static NamesControl? Current => instance is { IsDestroyed: false } n ? n : null;

    protected override void OnCreate()
    {
        instance = this;
        readTextFile();
    }

    public void readTextFile()
    {
        namesList = names.Split(':').ToList();
        if (__Init__.Current is { } init) init.namesList = namesList;
    }
}
