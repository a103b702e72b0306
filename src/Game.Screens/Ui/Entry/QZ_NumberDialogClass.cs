namespace Lanternfall.Game.Screens.Ui.Entry;

/// <summary>Takes a number of up to seven digits. Its caller reads <see cref="GetNumber"/> and closes it.</summary>
[Template(Layout.NumberDialogLayer)]
public sealed partial class QZ_NumberDialogClass : Screen<QZ_NumberDialogClass>
{
    const int Digits = 7;

    public Label TextNum = null!;

    /// <summary>The digits, units first.</summary>
    readonly int[] Number = new int[Digits];
    int Limit = 9999999;
    Action? CallBack;

    protected override string BackName => "NumberDialog";

    public static void Show(int limit, Action? callBack)
    {
        CreateUI().SetLimit(limit);
        Live.Show(callBack);
    }

    public void Show(Action? callBack)
    {
        CallBack = callBack;
        PopIn();
    }

    public void SetLimit(int limit) => Limit = limit;

    public int GetNumber() => Enumerable.Reverse(Number).Aggregate((number, digit) => number * 10 + digit);

    /// <summary>Turns one digit up; it wraps round without a carry.</summary>
    public void Add(int index) => Turn(index, 1);

    public void Sub(int index) => Turn(index, 9);

    public void OKButton() => CallBack?.Invoke();

    public void ResetButton() => SetNumber(0);

    public void MaxButton() => SetNumber(Limit);

    void Turn(int index, int steps)
    {
        Number[index] = (Number[index] + steps) % 10;
        SetNumber(Math.Min(GetNumber(), Limit));
    }

    void SetNumber(int number)
    {
        TextNum.Text = number.ToString();
        for (var i = 0; i < Digits; i++, number /= 10) Number[i] = number % 10;
    }
}
