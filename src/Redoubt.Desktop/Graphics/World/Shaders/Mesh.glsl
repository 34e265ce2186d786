// Whatever moves. SKINNED follows bones and TEXTURED has a picture. SMALL has triangles of a few pixels, which are as
// well lit at their corners alone. CASTING draws only depth, as the sun sees it, and DEPTH as the camera does.

uniform vec4 blending;  // opaque, covers, unlit, least gloss
uniform vec4 above;     // light from above, share of the sun
uniform vec4 below;     // light from below, repeats of the texture per metre

// What a polished surface mirrors: dark ground, a bright band over the horizon with gaps in it, and the sky.
vec3 surroundings(vec3 direction, float gloss) {
    float blur = mix(0.7, 0.1, gloss);
    float gaps = abs(fract(direction.x * 1.3 + direction.z * 0.7) - 0.5) * 2.0;
    float band = mix(2.6, mix(1.0, 4.2, smoothstep(0.1, 0.9, gaps)), gloss);
    vec3 sky = above.rgb * mix(band, 1.2, saturated(direction.y * 1.2));
    return mix(below.rgb * mix(0.3, 0.9, saturated(-direction.y)), sky, smoothstep(-blur, blur, direction.y + 0.12));
}

// The finish is gloss, metal and glow.
vec4 shaded(vec4 texel, vec4 paint, vec3 finished, vec3 place, vec3 normal, float lit) {
    vec4 surface = painted(texel, paint, blending.x);
    vec3 albedo = surface.rgb * surface.rgb;
    float gloss = finished.x, metal = finished.y;

    float metres = length(eye.xyz - place);
    vec3 toEye = (eye.xyz - place) / metres;
    float glancing = 1.0 - saturated(dot(normal, toEye));
    glancing *= glancing * glancing;

    vec3 sun = sunlight.rgb * above.w * lit;

    // Part of the soft light comes from over the viewer's shoulder, so that things keep their form in the shade.
    vec3 diffuse = mix(below.rgb, above.rgb, normal.y * 0.5 + 0.5) * 0.8
        + above.rgb * (0.5 * saturated(dot(normal, toFill.xyz)))
        + sun * saturated(dot(normal, toSun.xyz));
    vec3 glint = sun * highlight(normal, toSun.xyz, toEye, gloss)
        + above.rgb * (0.7 * highlight(normal, toFill.xyz, toEye, gloss * 0.7));
    for (int i = 0; i < LAMPS; i++) {
        vec3 toLight = lightPlace[i].xyz - place;
        diffuse += pointLight(i, toLight) * saturated(dot(normal, toLight) * inversesqrt(dot(toLight, toLight) + 1e-4) + 0.2);
    }

    // Even blackened steel mirrors more than its colour suggests.
    vec3 mirrors = mix(vec3(0.01 + 0.05 * gloss), albedo * 0.95 + 0.035, metal) * texel.g * texel.g;
    vec3 mirrored = surroundings(reflect(-toEye, normal), gloss);
    vec3 colour = albedo * diffuse * (1.0 - 0.7 * metal)
        + mirrors * glint
        + (mirrors * 0.75 + glancing * gloss * 0.16) * mirrored
        + above.rgb * (albedo + 0.06) * (glancing * eyeForward.w * saturated(normal.y * 0.6 + 0.7));

    colour = mix(toneMapped(colour), surface.rgb, finished.z);
    return blended(colour, surface.a, metres, blending.y);
}

#ifdef SMALL
inside passed vec4 shown;
#elif !defined(CASTING) && !defined(DEPTH)
inside passed vec4 paint;
inside passed vec3 finished;
passed vec3 place;
passed vec3 facing;
#endif
#ifdef TEXTURED
passed vec3 mapped;
flat passed vec3 side;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec3 finish;
layout(location = 5) in vec3 skin;  // bone, second bone, the second's weight out of 255
uniform vec4 tint;

#ifdef SKINNED
uniform vec4 bones[64 * 3];

mat3x4 bone(float number) {
    int row = int(number) * 3;
    return mat3x4(bones[row], bones[row + 1], bones[row + 2]);
}
#else
uniform mat4 placement;
#endif

void main() {
#ifdef SKINNED
    float second = skin.z / 255.0;
    mat3x4 rows = bone(skin.x) * (1.0 - second) + bone(skin.y) * second;
#else
    mat3x4 rows = mat3x4(transpose(placement));
#endif
    vec3 world = vec4(position, 1.0) * rows;
#ifdef CASTING
    gl_Position = toShadow * vec4(world, 1.0);
#elif defined(DEPTH)
    gl_Position = viewProjection * vec4(world, 1.0);
#else
    vec3 turned = vec4(normal, 0.0) * rows;
    vec3 atLeast = vec3(blending.w, 0.0, blending.z);
#ifdef SMALL
    shown = shaded(vec4(1.0), colour * tint, max(finish, atLeast), world, normalize(turned), 1.0);
#else
    place = world;
    facing = turned;
    paint = colour * tint;
    finished = max(finish, atLeast);
#endif
#ifdef TEXTURED
    mapped = below.w > 0.0 ? position * below.w : vec3(uv.x, -uv.y, 0.0);
    side = below.w > 0.0 ? abs(normal) : vec3(0.0, 0.0, 1.0);
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
#endif
}

#elif defined(CASTING) || defined(DEPTH)

void main() {}

#elif defined(SMALL)

void main() {
    result = shown;
}

#else

void main() {
    vec4 texel = vec4(1.0);
#ifdef TEXTURED
    vec2 flattened = side.y > max(side.x, side.z) ? mapped.xz : side.x > side.z ? mapped.zy : mapped.xy;
    texel = texture(picture, vec2(flattened.x, -flattened.y));
#endif
    vec3 normal = normalize(gl_FrontFacing ? facing : -facing);
#ifdef SHADOWED
    float lit = unshadowed(place + normal * shadow.z * 2.0);
#else
    float lit = 1.0;
#endif
    result = shaded(texel, paint, finished, place, normal, lit);
}

#endif
