namespace Zorvel;

public partial class UIDoMatchScoreGame : UIDoMatch;
