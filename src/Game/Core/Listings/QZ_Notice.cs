namespace Lanternfall.Game.Core.Listings;

/// <summary>One notice of the notice board.</summary>
public sealed class QZ_Notice
{
    public int ID;
    public string title = "";
    public string summary = "";
    public string image = "";
    public string imageMini = "";
    public string content = "";
    public string startTime = "";

    /// <summary>In the pattern "d-M-yyyy H:m:s".</summary>
    public string endTime = "";

    /// <summary>The only day of the week on which it shows, Sunday being 0; with -1 it runs until its end time.</summary>
    public int week = -1;

    public int group;
    public bool IsNew;

    /// <summary>1 for Android only, 2 for iOS only, anything else for every device.</summary>
    public int platform;

    // The banner command that the notice's button runs, and its argument as a number or as a text.
    public int Type;
    public int value;
    public string valueStr = "";

    public Showing Showing => new(platform, week, startTime, endTime);
}
