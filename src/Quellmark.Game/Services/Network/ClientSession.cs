using Quellmark.Game.Services.Tovik;

namespace Quellmark.Game.Services;

/// <summary>
/// The client's side of a connection to a game server. Its owner calls <see cref="Awake"/> once and
/// <see cref="Update"/> every frame, and all handlers run inside that call.
/// </summary>
public sealed partial class ClientSession : Singleton<ClientSession>
{
    // Seconds of game time.
    private const float ConnectWait = 15;
    private const float ReplyWait = 15;
    private const float SettlingTime = 10;

    // Seconds of real time.
    private const float heartBeatTickTime = 30;

    private readonly NetTcpClient tcpClient = new();
    private readonly Crypto m_crypto = new();

    // The deadline while connecting; afterwards, when the waiting request was sent.
    private float timeout;

    // When the last heartbeat went out, and when the last reply came (0 for none since the last close).
    private float heartBeatTimer;
    private float heartBeatS2Ctime;

    private string serverHost = "";
    private int serverPort;
    private string accountID = "";
    private string accountKey = "";
    private string platform = "";
    private string channel = "";

    public enum ESessionStatus
    {
        ESS_None,
        ESS_Connect,
        ESS_Connecting,
        ESS_Loading,
        ESS_Gaming,
    }

    public enum ESessionError
    {
        ESE_RequestConnectError,
        ESE_ConnectTimeout,
        ESE_LoadingTimeout,
        ESE_SendTimeout,
        ESE_ConnectDisconnect,
        ESE_LoadingDisconnect,
        ESE_SendDisconnect,
        ESE_GamingDisconnect,
    }

    public ESessionStatus status { get; private set; }

    public bool IsConnected { get; private set; }

    /// <summary>Real seconds between the last heartbeat and its reply.</summary>
    public float LagTime { get; set; }

    // Nothing reads these.
    public static int ServerID { get; set; } = 1;
    public int publisher { get; private set; }
    public bool newConnect { get; private set; }
    public string playerName { get; set; } = "";
    public int heartBeatFrame { get; set; }

    public void Awake()
    {
        tcpClient.OnConnectEvent += QueueConnectResult;
        tcpClient.OnDataRecevieEvent += QueueFrame;
        tcpClient.OnDisconnectEvent += QueueDisconnect;
        Register(ConnectMsgID, HandleConnect);
        Register(DisconnectMsgID, HandleDisconnect);
        Register(KeyMsgID, HandleCode);
        Register(HeartBeatReplyMsgID, HandleHeartBeat);
    }

    public void Start() => Awake();

    public void Update()
    {
        DispatchMessages();
        if (heartBeatS2Ctime != 0 && Clock.RealNow - heartBeatS2Ctime > 2 * heartBeatTickTime)
        {
            heartBeatS2Ctime = 0;
            status = ESessionStatus.ESS_None;
        }
        UpdateSessionStatus(Clock.Delta);
    }

    /// <summary>Asks for a new connection, unless one with the same parameters stands or is being made.</summary>
    public void Connect(string? host, int port, string id, string key, string pf, string ch, int pub)
    {
        if (string.IsNullOrEmpty(host))
        {
            Log.Error("host is empty");
            return;
        }

        var wanted = (host, port, id, key, pf, ch);
        if (
            status != ESessionStatus.ESS_None
            && wanted == (serverHost, serverPort, accountID, accountKey, platform, channel)
        )
            return;

        (serverHost, serverPort, accountID, accountKey, platform, channel) = wanted;
        publisher = pub;
        ForgetRequest();
        PairMsgReSendTimes = 0;
        Log.Message($"Request Connect, IP = {host}:{port}, account = {id}, platform = {pf}, channel = {ch}");
        newConnect = true;
        RequestConnect();
    }

    public void RequestConnect()
    {
        Close();
        LeaveConnection();
        status = ESessionStatus.ESS_Connect;
    }

    /// <summary>Connects again from the idle state; the waiting request is then sent once more.</summary>
    public void Reconnect()
    {
        if (status != ESessionStatus.ESS_None)
        {
            Log.Error("Reconnect error, status = " + status);
            return;
        }

        Log.Message($"Request Connect, IP = {serverHost}:{serverPort}, account = {accountID}");
        ConnectAndResend();
    }

    public void Close()
    {
        tcpClient.Close();
        heartBeatS2Ctime = 0;
    }

    public void HandleError(ESessionError error) => status = ESessionStatus.ESS_None;

    public void SetClientSessionState(ESessionStatus estate) => status = estate;

    public void SetNewConnect(bool state) => newConnect = state;

    /// <summary>Does nothing: the key comes from the server.</summary>
    public void SetKey(string encrypt_key) { }

    public string FinalUrl(string url) => url;

    public string FinalIPAddress(string hostOrName) => hostOrName;

    private void UpdateSessionStatus(float elapse)
    {
        switch (status)
        {
            case ESessionStatus.ESS_Connect:
                StartConnecting();
                break;
            case ESessionStatus.ESS_Connecting when IsConnected:
                (status, timeout) = (ESessionStatus.ESS_Gaming, Clock.Now + SettlingTime);
                break;
            case ESessionStatus.ESS_Connecting or ESessionStatus.ESS_Loading when Clock.Now > timeout:
                status = ESessionStatus.ESS_None;
                break;
            case ESessionStatus.ESS_Gaming:
                WatchRequest();
                BeatIfDue();
                break;
        }
    }

    private void StartConnecting()
    {
        IsConnected = false;
        if (!tcpClient.IsConnected)
            LeaveConnection();
        if (tcpClient.Connect(serverHost, serverPort))
            (status, timeout) = (ESessionStatus.ESS_Connecting, Clock.Now + ConnectWait);
        else
            status = ESessionStatus.ESS_None;
    }

    /// <summary>
    /// Drops the socket, its key and whatever it has queued. The key must not wait for the next connect result:
    /// the new one can arrive in the same frame as that.
    /// </summary>
    private void LeaveConnection()
    {
        tcpClient.Abandon();
        connection++;
        m_crypto.clear_key();
    }

    private void BeatIfDue()
    {
        if (Clock.RealNow - heartBeatTimer <= heartBeatTickTime)
            return;
        heartBeatTimer = Clock.RealNow;
        SendPacket(HeartBeatMsgID, null, is_proto: false);
    }

    private void HandleConnect(MemoryStream stream)
    {
        IsConnected = new BinaryReader(stream).ReadInt32() == NetTcpClient.Connected;
        Log.Message("Connect " + serverHost + ":" + serverPort + (IsConnected ? " OK!" : " Failed!"));
        if (!IsConnected)
            status = ESessionStatus.ESS_None;
    }

    private void HandleDisconnect(MemoryStream stream)
    {
        IsConnected = false;
        if (status != ESessionStatus.ESS_Connect)
            status = ESessionStatus.ESS_None;
        Log.Error("Disconnect!");
    }

    private void HandleCode(MemoryStream stream) => m_crypto.set_key(stream.GetBuffer(), (int)stream.Length);

    private void HandleHeartBeat(MemoryStream stream)
    {
        LagTime = Clock.RealNow - heartBeatTimer;
        heartBeatS2Ctime = Clock.RealNow;
    }
}
