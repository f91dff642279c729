namespace kestavData;

/// <summary>Holds the game's one table store.</summary>
public sealed class theManagerData : Singleton<theManagerData>, ISingleInit
{
    public const long theVersion_Data = 202104301815;
    public const string DefaultFileName = "TemplateData";
    public const string DefaultFileExt = "bytes";

    public static rtDataMethod? Method => Instance.m_Method;

    public rtDataMethod? m_Method { get; private set; }

    /// <summary>Makes a store current; any other context leaves none.</summary>
    public bool Init(object? context)
    {
        UnInit();
        m_Method = context as rtDataMethod;
        m_Method?.Init();
        return true;
    }

    public bool UnInit()
    {
        m_Method?.UnInit();
        m_Method = null;
        return true;
    }

    public bool Load(byte[] bytes, int size, bool isLanguage) =>
        m_Method != null && m_Method.LoadFromBinary(bytes, size, isLanguage) && m_Method.InitializeKeyValue(isLanguage);

    public bool Load(string fileName, bool isLanguage) =>
        m_Method != null && m_Method.LoadFromFile(fileName, isLanguage) && m_Method.InitializeKeyValue(isLanguage);
}
