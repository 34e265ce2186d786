// For when several samples a pixel are too dear: finds which way an edge runs, and blurs along it but not across.
// All of it is worked out from the pixel and its eight neighbours, each read once as it is.

#ifdef VERTEX

void main() {
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}

#else

vec3 texel(int x, int y) {
    return texelFetch(picture, ivec2(x, y), 0).rgb;
}

float brightness(vec3 colour) {
    return dot(colour, vec3(0.3, 0.55, 0.15));
}

void main() {
    // At the border of the picture, the pixel stands in for those beyond it.
    ivec2 spot = ivec2(gl_FragCoord.xy);
    ivec2 before = max(spot - 1, 0), after = min(spot + 1, textureSize(picture, 0) - 1);
    vec3 left = texel(before.x, spot.y), right = texel(after.x, spot.y);
    vec3 down = texel(spot.x, before.y), up = texel(spot.x, after.y);
    vec3 downLeft = texel(before.x, before.y), upRight = texel(after.x, after.y);
    vec3 downRight = texel(after.x, before.y), upLeft = texel(before.x, after.y);

    // How much brighter each corner of the pixel is than the opposite one, a corner being the four pixels around it.
    float sideways = brightness(right) - brightness(left), upwards = brightness(up) - brightness(down);
    float rising = (sideways + upwards + brightness(upRight) - brightness(downLeft)) * 0.25;
    float falling = (sideways - upwards + brightness(downRight) - brightness(upLeft)) * 0.25;
    vec2 along = vec2(falling - rising, rising + falling);

    // The flatter an edge lies, the longer its steps are. Faint ones, as within a texture, are left sharp.
    float contrast = max(abs(along.x), abs(along.y));
    float reach = min(1.25, 0.42 * contrast / (min(abs(along.x), abs(along.y)) + 0.02));
    along *= reach * smoothstep(0.04, 0.12, contrast) / (contrast + 1e-4);

    // The mean of the picture a step along the edge each way, blended from the neighbours, which stand in for what lies
    // further than them.
    vec2 step = min(abs(along), 1.0);
    vec3 corners = along.x * along.y >= 0.0 ? upRight + downLeft : upLeft + downRight;
    vec3 colour = texel(spot.x, spot.y) * ((1.0 - step.x) * (1.0 - step.y))
        + (left + right) * (0.5 * step.x * (1.0 - step.y))
        + (up + down) * (0.5 * (1.0 - step.x) * step.y)
        + corners * (0.5 * step.x * step.y);
    result = vec4(colour, 1.0);
}

#endif
