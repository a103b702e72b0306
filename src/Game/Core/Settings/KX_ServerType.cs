namespace Lanternfall.Game.Core.Settings;

/// <summary>The kind of server that a build talks to.</summary>
public enum KX_ServerType
{
    TestServer = 0,
    AdHoc = 1,
    ProductionServer = 2,
}
