# Mave has told everybody. The lot must grow into a food court, find a second cook and survive its first inspection.
rewards Coin 250 Whisk 1 BombSauce 1

greeting default
  cast Saffrona Orvane MaveHoneycomb NedKnuckle Selmira
  gather square 0.35 Saffrona Selmira
  hello-again
greeting 1 to 2
  cast Saffrona Orvane MaveHoneycomb
  gather square 0.35 Saffrona Orvane
  hello
greeting 3
  cast Saffrona Orvane MaveHoneycomb NedKnuckle
  gather square 0.35 Saffrona NedKnuckle
  hello
greeting first 4 to 11
  cast Saffrona Orvane MaveHoneycomb NedKnuckle Selmira
  gather square 0.35 Saffrona Selmira
  hello

setup
  gather yard 0.3 Saffrona MaveHoneycomb

opening
  Saffrona surprised: {0}, there's a queue. It goes round the corner. Mave, how many people did you not tell?
  MaveHoneycomb happy: Only the choir, dearie. You'll want Tilda's old market square. It's just behind those brambles.
  glide day2_fountain 0.5 1.6
  open FoodCourt
  pause 0.6

task 1 "Cut back the brambles" day2_brambles
  stage 1
    gather square Saffrona Orvane
    sweep day2_brambles DustWithLeaves all
    Saffrona surprised, Orvane thinking: A fountain! A stage! Blackberries for a month! And, {0}... is that a car?
      cards 2

task 2 "Get rid of the wreck" wreck
  stage 2
    gather plaza Saffrona Orvane NedKnuckle<alley
    Orvane: No wheels. We'd need a crane.
    NedKnuckle joins
    NedKnuckle happy Wave: DELIVERY! Six sacks of flour. Sorry. That's my indoor voice, too.
    Orvane surprised: You're Ned Knuckle. The Harbour Hammer. Thirty-one knockouts.
    NedKnuckle sad: I sent every one of them a card.
    Saffrona thinking: Mr. Knuckle, you don't know anyone with a crane?
    NedKnuckle: For that little bantamweight? Hold my flour.
    NedKnuckle walks wreck:-0.5,-0.6 facing FrontRight & glide wreck
    shake wreck
    NedKnuckle does Angry
    clear wreck & effect DustSphere at wreck
    NedKnuckle does Cheer
    NedKnuckle joins & glide back
    Saffrona surprised: Oh, crumbs. Wait, you dropped something. It's a tiny... is this an éclair? It has a tiny bow on.
    NedKnuckle surprised: That's not mine! I'm minding it! For a friend!
    Saffrona happy: Your friend makes the best choux I've ever tasted.
    NedKnuckle sad: He does? He gets up at four to do the bows.
    Saffrona happy: Tell him to stick around.
      cards 3

task 3 "Pave the food court" day2_floor
  stage 2
    gather square Saffrona NedKnuckle Selmira<plaza
    Selmira joins
    Selmira happy Wave: DARLING! You open a restaurant and I hear it from a beekeeper? Me? Your oldest friend?
    Saffrona happy Cheer: Selmira! I sent you nine messages!
    Selmira: They were all pictures of soup. I thought you were having a breakdown.
    Selmira thinking: Now hush, I'm absorbing. Rust. Mud. Despair. Is it deliberate?
    NedKnuckle: It's just how it came, miss.
    Selmira happy: Thank goodness, then I can help. I've brought a Concept. Page forty of Patio Monthly.
    mend day2_floor
    Saffrona happy: It's gorgeous! But you used to draw your own designs. You did my whole maths book.
    Selmira sad: People don't pay for mine, darling. They point at a magazine and say "that one".
    Saffrona: I can't pay you at all, so you may as well draw.
    Selmira laughing: One day. Meanwhile, I've made you a followers page. You have three. Two are me.
    NedKnuckle happy: I'm the other one!
      cards 4

task 4 "Seat the crowd" day2_tables
  stage 2
    gather square Saffrona Selmira NedKnuckle
    Selmira: People are eating standing up, darling. Like horses.
    pick day2_tables
    NedKnuckle happy: Solid! I tested every seat, and we only lost the one.
    Saffrona thinking: {0}, who's that man by the gate? He's measuring our dandelion.
      cards 5

task 5 "Pass the town inspection" bins
  stage 2
    gather square Saffrona Selmira ClemPrissel<plaza
    ClemPrissel joins
    ClemPrissel: Clem Prissel, Town Inspector. Please don't get up.
    Selmira: We're standing.
    ClemPrissel angry: Bylaw 9a: no backchat in a dining area. Bylaw 12b: no bins. Bylaw 30: dry fountain. Shall I go on?
    Saffrona sad: Would it help if you didn't?
    ClemPrissel: Put it right by sundown, or I close you. I have the padlock with me. I oil it myself.
    add bins
    Saffrona happy: Bins! There. Now, you've walked all this way. Will you have some lunch?
    ClemPrissel surprised: Is that a bribe?
    Saffrona: It's a pie.
    ClemPrissel sad: People don't generally offer. They generally hide things.
    ClemPrissel: I have a sandwich in the car. I always have a sandwich in the car. Sundown!
    Selmira thinking: That is the loneliest bow tie I have ever seen.
      ClemPrissel walks alley facing Right
    Saffrona: We'll work on him. Fountain first.
      cards 6 7

task 6 "Get the fountain flowing" day2_fountain
  stage 2
    gather plaza Orvane Saffrona
    Orvane faces day2_fountain
    Orvane loops Work & wait 1.5 then Orvane stops
    Orvane: Pipe's blocked. Forty years of wishes. Mostly pennies.
    mend day2_fountain
    Orvane faces in
    Saffrona laughing, Orvane happy: Quick, {0}, make a wish! Mine's that Orvane finds something else to fix before he goes.

task 7 "Give Ned a stall" stall after 5
  stage 2
    gather square Saffrona NedKnuckle
    Saffrona happy: That stall needs a baker, Ned. Do you think your friend would be interested?
    NedKnuckle sad: There's no friend. It's me. I'm the friend.
    Saffrona surprised: No! {0}, did you have any idea?
    mend stall
    NedKnuckle sad: Twelve rounds with Iron Olaf and I never went down. But what if they laugh at my macarons?
    Saffrona: Then you'll forgive them, and they'll be very, very relieved.
    NedKnuckle happy Cheer: Right! Ring the bell! Knuckle's Dainties is OPEN!

task 8 "Add drinks and treats" drinks after 6 7
  stage 1
    gather plaza Saffrona Selmira
    Selmira happy: Somewhere to sip and something on wheels, {0}. Thirsty people never photograph well.
    pick drinks
  stage 1
    gather plaza Saffrona NedKnuckle
    pick cart
    NedKnuckle does Cheer
    only-after 9
    NedKnuckle says "Dinner, pudding AND a show!"

task 9 "Bring back the music" day2_stage after 6 7
  stage 2
    gather square Saffrona Selmira MaveHoneycomb
    MaveHoneycomb happy: Tilda sang on that stage every Saturday. Voice like a dropped tray. We all adored it.
    mend day2_stage
    Selmira thinking: About your soup, darling. "One more ch..." It's obviously champagne.
    Saffrona sad: We tried it at lunch, didn't we, {0}? The soup had a lovely time. It still wasn't right.
    MaveHoneycomb: Ned thinks it's chilli. He's been crying since two, so he may be on to something.
    Saffrona laughing: No, that's just Ned. Somebody said his éclair was nice.
    all does Dance

task 10 "Green it and light it" planters after 8 9
  stage 1
    gather square Saffrona Selmira
    Selmira: Bylaw 41, he says. "Adequate shrubbery." I'll give him adequate.
    pick planters
  stage 1
    gather square Saffrona Orvane
    repeat day2_lamps day1_lamps
    add signpost
    Orvane: Matched the lamps to yours. Sun's going. Here comes the padlock.
      cards 11

task 11 "Hang the bunting" bunting
  stage 2
    gather square Selmira Saffrona NedKnuckle ClemPrissel<plaza:0,-1
    ClemPrissel follows square:2.5,0 square:1.5,0 facing FrontLeft then does Think
    ClemPrissel: Bins, water, shrubbery. It pains me to say that you pass. And that somebody has left a pie on my car.
    add bunting
    Saffrona happy Cheer, ClemPrissel happy: We're legal, {0}! Hang out the flags! The pie's a mystery, Mr. Prissel. Bring the dish back any time.
    glide day2_fountain 0.55 1.6 & Saffrona+NedKnuckle+Selmira does Dance & effect ConfettiBlastRainbow at square
