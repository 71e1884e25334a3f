namespace Dunmoral.Vyr;

public sealed partial class Halvane
{
    private Endpoints EndpointsInForce => (App.IsEditor ? m_EndpointsEditorPolicy : EditorPolicy.None) switch
    {
        EditorPolicy.Pass => default,
        EditorPolicy.Override => m_Endpoints.OverriddenBy(m_EndpointsInEditor),
        _ => m_Endpoints,
    };

    protected override void OnValidate()
    {
        IsRequiredOnLaunch |= m_AutoInitialize;
        base.OnValidate();

        if (m_AppBundleID.IsEmpty())
            m_AppBundleID = App.Identifier;

        if (m_MultitaskGraceInterval.TicksAreFrames)
        {
            Murmur.Warn("Field \"Multitask Grace Interval\" should not use \"Frames\" as the interval unit.", this);
            m_MultitaskGraceInterval = m_MultitaskGraceInterval.WithSystemTicks();
        }

        if (!m_ClientVersion.IsValid)
            m_ClientVersion = SerialVersion.None;
    }

    protected override void OnEnable()
    {
        if (TryInitialize(this) && m_AutoInitialize)
            SetupAPIRequirements(squelch: false);
    }

    private void SetupAPIRequirements(bool squelch)
    {
        if (s_DisableLocalCollection)
        {
            s_ReadyToUpload = false;
            return;
        }

        if (s_ReadyToUpload)
        {
            if (!squelch)
                Murmur.Warn("SDK is already initialized.", this);
            return;
        }

        s_AppID = m_AppBundleID is [not '-', ..] ? m_AppBundleID : App.Identifier;
        if (s_AppID.IsEmpty())
        {
            Murmur.Error("App bundle ID \"\" is invalid!", this);
            return;
        }

        if (m_APIKey.IsEmpty())
        {
            Murmur.Error("API key \"\" is invalid!", this);
            return;
        }

        s_APIKey = m_APIKey;
        s_Endpoints = EndpointsInForce;
        s_Endpoints.SetKey(s_APIKey);
        s_ReadyToUpload = s_Endpoints.CanSend;
        s_LogQueue = new LogQueue(LogDirectory, m_RuntimeUploadInterval, m_LogQueueCapacity);
    }
}
