# A broken truck rolls to a halt on Gran's old lot. By evening it has a mechanic, a customer and a riddle.
rewards Coin 200 Hammer 1

greeting default
  cast Saffrona Orvane MaveHoneycomb
  gather yard 0.35 Saffrona Orvane
  hello-again
greeting 1 to 3
  cast Saffrona
  gather yard 0.35 Saffrona
  hello
greeting 4 to 6
  cast Saffrona Orvane
  gather yard 0.35 Saffrona Orvane
  hello-again
greeting first 7 to 8
  cast Saffrona Orvane MaveHoneycomb
  gather yard 0.35 Saffrona MaveHoneycomb
  hello

setup
  gather yard 0.5 Saffrona<hatch

opening
  glide yard 0.2 1.6 & effect DustSphere at truck & shake truck
  Saffrona joins
  Saffrona sad: Nine hundred miles, and she conks out in the driveway. Well. At least it's the right driveway.
  Saffrona surprised Wave: Oh, crumbs, a person! I'm Saffrona. I cook. This is my truck, and that was my smoke. What's your name?
  ask-name
  Saffrona happy: {0}! This lot was my gran's restaurant once. She left me the land, the truck and one very sticky recipe book.
  Saffrona: I'm going to open it again. All I lack is money, tables and any idea what I'm doing. Partners?
  Saffrona laughing Cheer: You nodded! I saw it! First job: find the ground.
    cards 1

task 1 "Pull up the weeds" day1_weeds
  stage 1
    gather yard Saffrona
    sweep day1_weeds DustWithLeaves Saffrona
    Saffrona happy Cheer: There it is! Actual ground. Gran always said a restaurant starts with somewhere to stand.
    Saffrona thinking: She never mentioned the fridge, though.
      cards 2

task 2 "Haul away the scrap" scrap
  stage 1
    gather yard Saffrona
    Saffrona: Four tyres, two oil drums and a fridge that growls. I'm not opening it. Are you opening it?
    sweep scrap DustSphere Saffrona
    Saffrona happy: Lovely lifting, {0}! Now I'll ring a mechanic. The advert says "Orvane. Engines." Chatty.
      cards 3

task 3 "Fix Gran's food truck" truck
  stage 1
    gather yard Orvane<lane Saffrona
    Orvane joins
    Orvane: You rang about a truck.
    Saffrona happy: Yes! She goes clonk, then wheee, then a sort of sad trombone.
    Orvane walks bonnet facing truck & Saffrona faces truck & glide hatch
    Orvane does Work 1.2
    shake truck & effect DustSphere at truck & Orvane does Surprised
    Orvane sad Talk: Easy, old girl. Who did this to you?
    Saffrona sad: I may have mended the fan belt with spaghetti.
    Orvane thinking: Cooked?
    Saffrona: Al dente.
    Orvane: The engine's finished. She'll never move again.
    Saffrona sad: Oh. That's... forty years of Gran, that truck.
    Orvane: Didn't say she was dead. Said she's parked. Stove's sound. Body wants paint.
    mend truck
    Orvane joins & Saffrona faces in
    Saffrona surprised Cheer: She's beautiful! What do I owe you? Please say it's a sandwich.
    Orvane: Everything I fix drives off. Nice to do one that stays. Sandwich is fine.
    Saffrona happy Cook: Watch this, {0}. Smoked cheddar, burnt onion, a little pear...
    Orvane surprised: ...Huh.
    Saffrona thinking: Is that a good "huh"?
    Orvane happy: Your paving's cracked. I'd better stay and look at it.
      cards 4

task 4 "Mend the yard" day1_fence
  stage 1
    gather yard Saffrona Orvane
    Orvane: Drop a tomato here, it rolls to the next county.
    Saffrona laughing: That's called delivery.
    mend day1_floor
  stage 1
    gather yard Saffrona Orvane
    Saffrona: The fence next, {0}. It's mostly gaps, holding hands.
    mend day1_fence
    Orvane thinking: That's me done. Only, you've nothing to sit at. Can't leave it like that.
      cards 5

task 5 "Make it fit for guests" day1_tables
  stage 1
    gather yard Saffrona Orvane
    Saffrona happy: You choose the tables, {0}. I only know what goes on top of them.
    pick day1_tables
    all does Cheer
  stage 1
    gather yard Saffrona Orvane
    Orvane does Work 1.2
    pick day1_lamps
    add day1_lights
    afterwards
      Orvane says "Let there be lunch."

task 6 "Open for business" sign
  stage 1
    gather yard Saffrona Orvane
    Saffrona: Gran called it The Long Table. I've only got short ones. What shall I call it?
    Orvane: You're Saffrona. It's a kitchen.
    Saffrona surprised Cheer: Saffrona's Kitchen! The man's a poet. Up with the sign, {0}!
    pick sign
  stage 1
    gather yard Orvane Saffrona MaveHoneycomb<lane
    add menu
    MaveHoneycomb joins
    MaveHoneycomb surprised: I know those freckles. You're Tilda's girl! Mave Honeycomb, dearie. I keep bees and other people's secrets.
    Saffrona happy: You knew Gran? Then you've had her Stranger's Soup!
    MaveHoneycomb happy: Every Friday for years. Grown men wept in it. She never needed salt.
    Saffrona sad: I can't get it right. The last line of the recipe says "Always add one more ch..." and then there's a gravy stain.
    Orvane thinking: Cheese.
    Saffrona: Tried it. It's nice. Nobody wept.
    MaveHoneycomb: She never told me, and I did pry. I'll have a bowl all the same, as soon as there's a seat with a back to it.
    Saffrona happy Cheer: {0}, did you hear that? A customer! Quick, the bench, before she gets away!
      cards 7

task 7 "Repair the old bench" bench
  stage 1
    gather nook Saffrona MaveHoneycomb Orvane
    MaveHoneycomb: I was proposed to on that bench. Three times. Never by the right man.
    Orvane faces bench then does Work 1.2 & Saffrona does Cook 1.6
    mend bench
    Orvane faces in
    MaveHoneycomb happy: Mmm. That's very nearly Tilda's soup, dearie. And who is this handsome article?
    Orvane: Just leaving.
    MaveHoneycomb laughing: Of course you are. Now, I shan't breathe a word about this place to anyone.
    Orvane: She's telling the whole town, isn't she.

task 8 "Put out the flowers" day1_flowers
  stage 2
    gather yard Saffrona Orvane MaveHoneycomb
    add day1_flowers
    MaveHoneycomb happy: From my own garden. My bees will be round at nine to inspect them.
    Saffrona happy: One truck, one customer, one bowl sold. {0}, we're a restaurant.
    glide yard 0.55 1.6 & all does Cheer & effect ConfettiBlastRainbow at yard
