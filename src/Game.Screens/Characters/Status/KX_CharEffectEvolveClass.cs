/*
 * Plays the evolution sequence and then waits for the player to close it. ShowEvolveEff blocks the
 * back button, creates the screen and calls EvolveEff, which starts coEvolveEff. That routine
 * places the materials, loads both figures, lets the icons gather, runs Flare to exchange the
 * figures, and finally gives touch and the close button back. CloseButtonClick reports to the
 * caller and destroys the screen, whose removal makes the back button ready again.
 */
namespace Lanternfall.Game.Screens.Characters.Status;

/// <summary>
/// Celebrates a character's change into a new form: its materials circle in, the light flares, and there it stands.
/// </summary>
[Template(Layout.CharEffectEvolveLayer)]
public sealed partial class KX_CharEffectEvolveClass : Screen<KX_CharEffectEvolveClass>
{
    const int Places = 5;
    const float FigureScale = 70;
    const float LightGrowth = 10;
    const float BrightestLight = 4;

    /// <summary>Where one to five materials stand.</summary>
    readonly Vector2[][] RunePos =
    [
        [new(0, 350)],
        [new(-250, 0), new(250, 0)],
        [new(0, 300), new(300, -150), new(-300, -150)],
        [new(0, 350), new(350, 0), new(0, -350), new(-350, 0)],
        [new(0, 350), new(330, 100), new(200, -270), new(-200, -270), new(-330, 100)],
    ];

    Action? ReturnCallBack;

    /// <param name="stuffId">The icons of the materials; of the first five, those above 0 are shown.</param>
    public static void ShowEvolveEff(int charId, int[] stuffId, int newCharId, Action? callBack)
    {
        QZ_BackButtonClass.Ready = false;
        CreateUI().EvolveEff(charId, stuffId, newCharId, callBack);
    }

    public void EvolveEff(int charId, int[] stuffId, int newCharId, Action? callBack)
    {
        (Node.Active, ReturnCallBack) = (true, callBack);
        // Empty entries are dropped after the first five are taken: [12, 0, 7] leaves two
        // materials, which then use the layout for two, left and right.
        Start(coEvolveEff(charId, [.. stuffId.Take(Places).Where(id => id > 0)], newCharId));
    }

    public void CloseButtonClick()
    {
        // The callback is invoked before the screen is destroyed, and unloading comes last, when
        // the screen has been given up.
        ReturnCallBack?.Invoke();
        DestroyUI();
        Resources.UnloadUnused();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        // Undoes the block set in ShowEvolveEff. It sits here and not in the click handler so that
        // it also holds when the screen is removed in another way.
        QZ_BackButtonClass.Ready = true;
    }

    Routine coEvolveEff(int charId, int[] materials, int newCharId)
    {
        Touch.Enabled = CloseButton.Active = false;
        // The count picks the layout: three materials use row 2 of RunePos. With no materials the
        // loop body does not run, so the index -1 is not reached.
        foreach (var (place, id) in materials.Index()) LoadStuffIcon(place, id, RunePos[materials.Length - 1][place]);
        // The loads run one after the other because both use the same loader, which LoadCharFull
        // resets at its end.
        yield return Wait.For(LoadCharFull(charId, CharFull));
        yield return Wait.For(LoadCharFull(newCharId, CharFullNew));

        Magic2.Active = StuffIcon5.Active = true;
        Magic2.Require<UIFadeInOut>().ScaleEffect(0.01f, 1.1f, 1, delay: false);
        yield return Wait.Seconds(1);

        // Runs until the clip has brought the icons' scale to 0. The glows belong to another
        // group, so their positions are copied anew in each frame.
        for (Ball5.Active = true; StuffIcon5.LocalScale.X > 0;)
        {
            foreach (var (ball, anchor) in Ball5Obj.Zip(Ball5Anchor))
            {
                (ball.Active, ball.Position) = (anchor.Active, anchor.Position - Vector3.UnitZ);
            }

            yield return Wait.Frame;
        }

        yield return Wait.Seconds(0.1f);
        yield return Wait.For(Flare());
        CharFullNew.Z -= 10;
        yield return Wait.Seconds(0.3f);
        Touch.Enabled = CloseButton.Active = true;
    }

    /// <summary>The figures are exchanged while the light hides them.</summary>
    Routine Flare()
    {
        BGEffect.Active = BGLight.Active = true;
        var fade = BGLight.Require<UIEffectColor>();
        fade.StartAlpha(0.5f, 0, 1);
        // Growing by 10 per second, the light needs 0.3 seconds for three units of scale. Scaling
        // by Time.Delta keeps that independent of the frame rate.
        while (BGLight.LocalScale.X < BrightestLight)
        {
            BGLight.Scaled(BGLight.LocalScale.X + LightGrowth * Time.Delta);
            yield return Wait.Frame;
        }

        // The light may reach its size before the fade has finished. Exchanging the figures
        // earlier would show the jump.
        yield return Wait.Until(fade.IsEnd);
        (Ball5.Active, CharFull.Active, CharFullNew.Active) = (false, false, true);
        yield return Wait.Seconds(0.4f);

        fade.StartAlpha(0.5f, 1, 0.7f);
        while (BGLight.LocalScale.X > 1)
        {
            // Clamping to 1 ends the loop at exactly the normal size, whatever the last frame's
            // length.
            BGLight.Scaled(Math.Max(1, BGLight.LocalScale.X - LightGrowth * Time.Delta));
            yield return Wait.Frame;
        }
    }

    void LoadStuffIcon(int index, int id, Vector2 position)
    {
        Ball5Anchor[index].At(position.X, position.Y).Active = true;
        Ball5Anchor[index].Require<QZ_SlotIconClass>().SetIcon(id);
    }

    Routine LoadCharFull(int id, Node holder)
    {
        var loader = Node.GetOrAttach<KX_PackageBattleCharLoaderClass>();
        loader.Load(id, "a");
        yield return loader.UntilLoaded;
        // If no figure came out of the load, the holder stays empty and the sequence goes on.
        if (loader.newChar is { } figure) StandingFigure.Place(figure, holder, FigureScale);
        loader.Reset();
    }
}
