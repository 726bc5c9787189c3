# The old gardener has kept a secret for forty years. Two couples each arrange a romantic dinner for the other.
rewards Coin 350 Burner 1 ComboSauce 1

greeting default
  cast Saffrona Orvane MaveHoneycomb NedKnuckle Selmira Tamsk Perrow
  gather patio 0.35 Saffrona Perrow
  hello-again
greeting first 1 to 12
  cast Saffrona Orvane MaveHoneycomb NedKnuckle Selmira Tamsk Perrow
  gather patio 0.35 Saffrona Perrow
  hello

setup
  gather patio:0,0.8 0.25 Saffrona Tamsk Perrow<patio:2,-1.6

opening
  Saffrona happy: Morning, {0}! I've posted our entry for the Ladle. The form asks if we have "grounds". I put "mostly coffee".
  Tamsk: Security report. There's an old man in your thorns. I thought he was a scarecrow, but he said good morning.
  glide patio 0.45 1.4
  open RomanticGarden
  Perrow joins & glide back 1.6
  Perrow Wave: Perrow. I'm the gardener. Nobody ever told me to stop.
  Saffrona surprised: Since Gran left? That's forty years!
  Perrow sad: The thorns got ahead of me around year twelve. You look a strong sort, {0}. Care to get ahead of them?
    cards 1

task 1 "Beat back the thorns" thorns
  stage 2
    gather patio Saffrona Perrow MaveHoneycomb<pondside:1.4,1.2
    Perrow: Mind the one rose in the middle. A weed pulled in haste takes the turnip with it.
    Saffrona thinking: Is that an old saying?
    Perrow happy: It will be.
    sweep thorns LeavesGreenTornado Saffrona+Perrow
    MaveHoneycomb joins
    MaveHoneycomb happy Wave, Perrow surprised: Well, if it isn't Perrow! Good morning!
    Perrow sad Surprised: ...Compost.
    MaveHoneycomb laughing: Forty years, and that's the most he's ever said to me. Such a restful man.
    Saffrona thinking: "Compost"?
      MaveHoneycomb walks archway:3.5,3.5 facing Front & Saffrona does Think
    Perrow sad: I'd had it prepared. It was going to be "Good morning".
      cards 2

task 2 "Clear the dead wood" deadwood
  stage 1
    gather patio Saffrona Perrow NedKnuckle
    Perrow: Those were cherry trees. I planted them the spring she first brought her bees.
    NedKnuckle: Who did?
    Perrow surprised: Nobody. The bees came by themselves. In a hat.
    sweep deadwood WoodChips NedKnuckle
    Saffrona: Perrow, that one rose you kept alive. The label says "Mave's Blush".
    Perrow thinking: Common variety.
    Saffrona: It says "bred by Perrow". And there's a small heart.
    Perrow sad: That's a radish.
    NedKnuckle sad: Oh, no. Oh, it's happening. I can feel it in my nose.
  stage 1
    gather patio Saffrona Perrow NedKnuckle
    Perrow sad: All right. I love her. Have done since a Tuesday.
    Saffrona: Did you never tell her?
    Perrow: I wrote it down. Left it where she'd be sure to find it. Asked her to meet me in the gazebo at sunset.
    Perrow sad: I waited till the dew came up. Well. A pear that doesn't drop doesn't want picking.
    NedKnuckle sad: One round! You threw in the towel after one round!
    Perrow: She comes by most days. I get to see her be happy. It's not nothing.
    add borders
    Saffrona thinking: It's not enough, either. Perrow, what if this garden were the way it was that spring?
    Perrow thinking: It'd be a garden with an old fool in it.
    Saffrona happy: The best ones are.
      cards 3 4

task 3 "Restore the pond" pond
  stage 2
    gather pondside MaveHoneycomb Orvane Saffrona<patio:-2,0
    MaveHoneycomb happy: Four days, Orvane. That's a long time to look at a fan belt.
    Orvane: Complicated belt.
    MaveHoneycomb: Ask her to dinner, dearie. I've made nineteen matches, and I can always tell when a man's in love.
    Orvane thinking: Always?
    MaveHoneycomb happy: Nothing gets past me. Now, do up this garden, and leave the rest to Auntie Mave.
    Orvane faces pond then does Work 1.2
    mend pond
    Saffrona joins & Orvane faces in
    Saffrona happy: Mave! I was thinking of a candlelit dinner here tonight. For two. For... no one in particular.
    MaveHoneycomb surprised: So was I! For no one in particular!
    Saffrona laughing: She doesn't suspect a thing, {0}.
    MaveHoneycomb laughing, Orvane sad: Poor lamb. She hasn't a clue.

task 4 "Lay the garden terrace" day4_floor after 2
  stage 2
    gather patio Saffrona Selmira Perrow
    Selmira happy: Romance, darling! My specialist subject. I've been engaged four times, once by accident.
    mend day4_floor
    Perrow surprised: That's a dancing floor. I don't dance. I've the knees of a much older shed.
    Selmira happy Dance: Nonsense. It's only weeding, with your chin up.
    Perrow thinking Dance: Like so?
    Selmira sad: ...We'll keep the lighting low.
    Saffrona happy: He's smiling, {0}. Under the moustache. You can tell by the corners.

task 5 "Plant the flower beds" roses after 3 4
  stage 2
    gather pondside Saffrona Perrow
    pick roses
    Perrow happy: There. Plant for the year you're hoping for, not the year you had.
    Saffrona: That's a good one. Perrow, you grew Gran's herbs. The soup: "one more ch..."?
    Perrow thinking: Chives, I'd have said. But she never picked any more on Fridays than on other days.
    Saffrona sad: Not cheese, chilli, champagne, chocolate or chives. I'm running out of alphabet.
    Perrow: She'd look out of the door, mind. Just before she served. Always looked up the road.
    Saffrona thinking: Up the road? What grows up the road?
    Perrow: Bus stop.
      cards 6

task 6 "Mend the old statue" statue
  stage 3
    gather grove Saffrona Orvane Perrow<grove:3.2,1
    Orvane: Cupid's lost his nose. And he rattles.
    Saffrona: So would you, after forty winters.
    Orvane faces statue then does Work 1.2
    shake statue & effect DustStatue at statue
    pause 0.6
    Orvane faces in
    Orvane surprised: Something's slipped down inside the quiver. Envelope.
    Saffrona surprised: "To Miss M. Honeycomb." It's still sealed. Oh, crumbs. Oh, whole loaves. PERROW!
    Perrow joins
    Perrow surprised: That's my letter.
    Saffrona sad: It fell through a crack. She never saw it.
    Perrow thinking: Then she didn't say no.
    Saffrona happy: She didn't say anything! {0}, she's never been asked!
    Perrow sad: Forty years. I could have had forty years of breakfasts.
    Orvane: Could still have tomorrow's.
    Perrow thinking: ...That's rather good, lad. Is it an old saying?
    Orvane: No.
    mend statue
    Perrow: I'll ask her. Tonight. But I'll not go over the top alone. I'll ask mine if you ask yours.
    Saffrona thinking, Orvane surprised: Ask his what?
    Orvane surprised Talk: Supplier. About washers.
    Saffrona happy: Oh! Well, good luck with your washers.
      cards 7 8

task 7 "Raise a garden arch" arch
  stage 2
    gather patio Saffrona Tamsk NedKnuckle
    pick arch
    Tamsk angry: Is this a kissing thing? I wasn't told it was a kissing thing.
    NedKnuckle sad: I've made two hundred meringue hearts. I had to start again twice. They got soggy.
    Tamsk: Three out of ten. I'll guard it, but I'm facing the other way.
    Tamsk faces Back

task 8 "Repair the gazebo" gazebo after 6
  stage 3
    gather patio Saffrona Perrow Selmira
    Perrow: That's where I waited. Second plank from the left. You can see the dent.
    mend gazebo
    Selmira thinking: It needs something. A curl of vine, just there, like... no. It isn't in any of the magazines.
    Saffrona happy: You've drawn it on your napkin. Selmira, that's lovely!
    Selmira surprised: It's a doodle, darling. It's a stain. Don't look at it.

task 9 "Set the tables for two" day4_tables after 7 8
  stage 1
    gather patio Saffrona MaveHoneycomb
    MaveHoneycomb happy: One table here, dearie, for my no one in particular. And wear your hair down. No reason.
    pick day4_tables
  stage 1
    gather patio Saffrona Selmira
    pick lanterns
    add gramophone
    Saffrona thinking: She's laid one table and I've laid another. {0}, who on earth is hers for?

task 10 "Build a seat by the water" day4_seat
  stage 1
    gather grove Saffrona Orvane
    pick day4_seat
    Orvane: Seats two. Tested it with sandbags.
    Saffrona happy: Lucky sandbags.
    Orvane thinking: Saffrona. I was wondering if you. Whether we might. That is, at some point, do you eat?
    Saffrona: Constantly. Why?
  stage 1
    gather pondside Orvane Perrow
    Orvane sad: I asked her if she eats, {0}.
    add swans
    Perrow: Swans. They manage it, and they've brains the size of a walnut.
    Orvane: They don't have to talk.
      cards 11

task 11 "Light up the evening" day4_lights
  stage 3
    gather patio:0.2,0 0.15 Orvane Saffrona MaveHoneycomb Perrow<gazebo:0.5,2.3
    fade 1
    add day4_lights
    MaveHoneycomb happy: There! Saffrona, Orvane, your table is ready. Surprise, dearies!
    Saffrona surprised: Our table? No, it's your table!
    MaveHoneycomb surprised: Mine? Who would I be dining with? {0}, what is she talking about?
    Perrow joins & MaveHoneycomb faces FrontRight
    Perrow: Mave. This came for you. It's been a while in the post.
    MaveHoneycomb thinking: "Dear Miss Honeycomb. I am no good at talking, so I have grown you a rose..."
    MaveHoneycomb sad: The gazebo. Sunset. Perrow, this stamp hasn't been sold for forty years.
    Perrow sad: No.
    MaveHoneycomb angry: I turned down a dentist for you, you silent old turnip! I thought you didn't LIKE me!
    Perrow surprised: You brought your bees here every day.
    MaveHoneycomb sad Talk: Bees can fly, Perrow. They didn't need bringing.
    Saffrona sad: Oh, {0}. Pass me a napkin. Pass me the tablecloth.
    Perrow happy: It's sunset now. If you're not busy.
    MaveHoneycomb happy: I'm forty years late. You may have to walk quickly.
    MaveHoneycomb walks gazebo:-0.2,2.2 facing FrontRight & Perrow walks gazebo:0.6,2.2 facing FrontLeft
    MaveHoneycomb+Perrow does Dance & effect MoodFixing at gazebo & Orvane faces Saffrona & Saffrona faces Orvane
    Orvane: Leaves a table spare. There's no washers, Saffrona. Have dinner with me.
    Saffrona surprised: There's nothing wrong with my tap either, is there?
    Orvane happy, Saffrona laughing: Never was.
    Saffrona happy: I know. I've been loosening the other one.
      cards 12

task 12 "Bring back the blossom" blossoms
  stage 2
    gather patio Saffrona Perrow MaveHoneycomb ClemPrissel<archway
    add blossoms
    Perrow happy: Cherry trees. They'll be at their best in twenty years. We've decided to wait up for them.
    ClemPrissel joins
    ClemPrissel: Forgive me. I wasn't invited, I'm only delivering. It has a gold seal.
    Saffrona surprised: "Mr. Gourdley will dine with you on Saturday." That's the day after tomorrow!
    MaveHoneycomb surprised: Gourdley! He once closed a restaurant by raising an eyebrow.
    ClemPrissel sad: And I'm afraid you should read the small print. I always do. It's the best part.
    Saffrona thinking: "Entrants must have a roof." {0}... does an awning count?
    glide patio:1.5,0 0.6 1.8 & effect LeavesYellowFall at blossoms
