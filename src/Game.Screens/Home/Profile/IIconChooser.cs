namespace Lanternfall.Game.Screens.Home.Profile;

/// <summary>A page of <see cref="QZ_SetIconButtonClass"/> buttons, which hears their clicks.</summary>
public interface IIconChooser
{
    void SetSelectIcon(int id);
}
