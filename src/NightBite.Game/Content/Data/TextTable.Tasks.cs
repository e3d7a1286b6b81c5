namespace NightBite.Game.Content.Data;

/// <summary>
/// Texts of the level's tasks: the bite-task lines by body-part number (five bites finish a task), the fourth
/// and fifth task lines of each level, the level titles and the body-part names of the floating bite tip.
/// </summary>
public static partial class TextTable
{
    private static readonly (string Key, string Chinese, string English)[] Tasks =
    [
        ("task.line.1", "在她的左大腿上叮5口", "Bite her left thigh 5 times"),
        ("task.line.2", "在她的右大腿上叮5口", "Bite her right thigh 5 times"),
        ("task.line.3", "在她的左小腿上叮5口", "Bite her left calf 5 times"),
        ("task.line.4", "在她的右小腿上叮5口", "Bite her right calf 5 times"),
        ("task.line.5", "在她的肚子上叮5口", "Bite her belly 5 times"),
        ("task.line.6", "在她的左小臂上叮5口", "Bite her left forearm 5 times"),
        ("task.line.7", "在她的右小臂上叮5口", "Bite her right forearm 5 times"),
        ("task.line.8", "在她的左大臂上叮5口", "Bite her left upper arm 5 times"),
        ("task.line.9", "在她的右大臂上叮5口", "Bite her right upper arm 5 times"),
        ("task.line.10", "在她的头上叮5口", "Bite her head 5 times"),
        ("task.line.11", "在她的胸口上叮5口", "Bite her chest 5 times"),
        ("task.line.12", "在她的屁股上叮5口", "Bite her bottom 5 times"),

        // Fourth task of levels 1 to 4: the girl's scripted scene, or the bath's item.
        ("task.line.13", "让她起床关掉音乐", "Get her out of bed to turn the music off"),
        ("task.line.14", "让她起床打开风扇", "Get her out of bed to switch the fan on"),
        ("task.line.15", "把她赶进浴室", "Drive her into the bathroom"),
        ("task.line.16", "把玩具丢进浴缸", "Drop the toy into the bathtub"),

        // Fifth task of levels 1 to 4: a room event, the fight, or the bath's bubbles.
        ("task.fifth.1", "打开收音机", "Switch the radio on"),
        ("task.fifth.2", "关掉空调", "Switch the air conditioner off"),
        ("task.fifth.3", "扛过她的反击，直到倒计时结束", "Survive her counter-attack until the timer runs out"),
        ("task.fifth.4", "收集100个肥皂泡", "Collect 100 soap bubbles"),

        ("task.title.1", "第1关 · 深夜音乐", "Level 1 · Music at Midnight"),
        ("task.title.2", "第2关 · 闷热的夜", "Level 2 · A Sticky Night"),
        ("task.title.3", "第3关 · 她醒了", "Level 3 · She's Awake"),
        ("task.title.4", "第4关 · 泡泡浴", "Level 4 · Bubble Bath"),

        ("task.part.1", "左大腿", "Left thigh"),
        ("task.part.2", "右大腿", "Right thigh"),
        ("task.part.3", "左小腿", "Left calf"),
        ("task.part.4", "右小腿", "Right calf"),
        ("task.part.5", "肚子", "Belly"),
        ("task.part.6", "左小臂", "Left forearm"),
        ("task.part.7", "右小臂", "Right forearm"),
        ("task.part.8", "左大臂", "Left upper arm"),
        ("task.part.9", "右大臂", "Right upper arm"),
        ("task.part.10", "头", "Head"),
        ("task.part.11", "胸口", "Chest"),
        ("task.part.12", "屁股", "Bottom"),
    ];
}
