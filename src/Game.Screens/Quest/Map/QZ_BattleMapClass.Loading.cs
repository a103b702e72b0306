/*
 * MapFadeInOut runs the whole page change, and its order carries the state: LoadMapPrefab leaves
 * the new page in nextMapLayer, InitMapState makes it curMapLayer and fills points, and only then
 * can quests and names be placed. While isPlayAnimation is set another page may still be chosen.
 * While isPrefabLoading is set, paging and unforced type changes are refused.
 */
namespace Lanternfall.Game.Screens.Quest.Map;

// A scroll rolls over the map, the page is changed beneath it, and it rolls away again.
public sealed partial class QZ_BattleMapClass
{
    const string RollUp = "ScrollRoller";
    const string Unroll = "ScrollRoller2";
    const float NamePictureScale = 1.25f;

    Node? curMapLayer;
    Node? nextMapLayer;
    int curMapID;

    /// <summary>The scroll is rolling over the old page.</summary>
    bool isPlayAnimation;

    /// <summary>From then until the new page lies open.</summary>
    bool isPrefabLoading;

    Routine MapFadeInOut()
    {
        isPlayAnimation = true;
        // On the first load no scroll is out yet, so there is nothing to roll up and the sheet
        // covers the screen at once.
        if (ScrollRoller.Node.Active) yield return Roll(RollUp);
        ScrollRoller.Node.Active = true;

        (isPlayAnimation, isPrefabLoading) = (false, true);
        // Chapter is read only now, so a page picked during the roll is the one loaded.
        yield return Wait.For(LoadMapPrefab(Chapter));
        if (nextMapLayer is { } page) yield return page.DecodePicturesAhead();
        InitMapState();
        // The normal quests go first because CreatePointName takes its names from the IDs then on
        // the points. A later type changes the plates' look but not their texts. Force is needed
        // since isPrefabLoading is set.
        LevelTypeSelect(MapType.Normal, force: true);
        CreatePointName();
        if (FirstOpenType != MapType.Normal) LevelTypeSelect(FirstOpenType, force: true);
        MapName.Text = Wording.ChapterName(Chapter);

        yield return Wait.For(LoadScrollRollerNameTexture());
        yield return Roll(Unroll);
        isPrefabLoading = false;
    }

    Wait Roll(string clip)
    {
        ScrollRoller.Play(clip);
        return Wait.Until(() => !ScrollRoller.IsPlaying);
    }

    Routine LoadMapPrefab(int nextMapID)
    {
        var path = "QuestMap/Map" + nextMapID;
        var request = PackageFiles.Request(path);
        yield return request;

        if (request.Failed) KX_Log.Error($"web error: {request.Error} url: {request.Address}");
        // Falls back to the built-in resource of the same path. If that is missing too,
        // nextMapLayer is null and InitMapState keeps the old page.
        nextMapLayer = (request.Package?.Main<ObjectTree>() ?? Resources.Load<ObjectTree>(path))?.Build();
    }

    void InitMapState()
    {
        if (nextMapLayer is not { } page) return;

        UIEnable(true);
        curMapLayer?.Destroy();
        points = [.. page.Find("Point")?.Children.Select(QZ_BattleMapButtonClass.AddTo) ?? []];
        (curMapID, curMapLayer, nextMapLayer) = (Chapter, Stage.Add(page.At(0, 0).Scaled(1), PageHolder), null);
        if (page.Find("ScrollRoller")?.Get<SpriteRenderer>() is { } paper) ScrollRollerPaper.Sprite = paper.Sprite;
        Resources.UnloadUnused();
    }

    Routine LoadScrollRollerNameTexture()
    {
        // The chapter is padded to three digits, so chapter 7 asks for deco_reel_007b. Without a
        // picture the scroll keeps its former name.
        var request = PackageFiles.Request($"{QZ_Define.GetLocalizationPath()}/deco_reel_{curMapID:D3}b");
        yield return request;

        if (request.Failed) KX_Log.Log("Error or time out : " + request.Error);
        if (request.Package?.Main<Texture>() is not { } picture) yield break;

        yield return picture.DecodeAhead();
        ScrollRollerName.Texture = picture;
        ScrollRollerName.Size = new Vector2(picture.Width, picture.Height) * NamePictureScale;
    }
}
