namespace Orrery.Game.Core;

/// <summary>Keeps values that a developer is trying out within reach of any code.</summary>
public sealed class TempVar(TempVarScriptableObject values) : SingletonPersistent<TempVar>
{
    public TempVarScriptableObject Values => values;
}

/// <summary>A few spare values of each kind.</summary>
public sealed class TempVarScriptableObject
{
    public float F1, F2, F3, F4, F5;
    public int Int1, Int2, Int3, Int4, Int5;
    public string S1 = "", S2 = "", S3 = "", S4 = "", S5 = "";
    public bool B1, B2;
    public Ease tweenType1, tweenType2, tweenType3;
}

/// <summary>A label that test output is appended to.</summary>
public sealed class MyDebug(Label txt) : Singleton<MyDebug>
{
    readonly Label txt = txt;

    public static void Log(string s) => Instance.txt.Text += "\n" + s;
}

/// <summary>The pattern for data that is loaded from a resource on first use.</summary>
public sealed class ScriptableObjectSample
{
    public const string FILE_NAME = "DataFile";

    public static ScriptableObjectSample? Instance => PerRun.Object(() => Resources.Find<ScriptableObjectSample>(FILE_NAME));
}
